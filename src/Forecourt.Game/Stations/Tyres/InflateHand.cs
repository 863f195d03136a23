namespace Forecourt.Game.Stations;

/// <summary>The end of the inflator's hose: at rest on its machine, in the player's hand, or on a tyre's valve.</summary>
public sealed class InflateHand : Component, IInteractable
{
    /// <summary>How long the car and the machine keep ignoring each other once the hose is off, so that they part cleanly.</summary>
    const float PartingSeconds = 2;

    /// <summary>The hose end that the player carries.</summary>
    public static InflateHand? current;

    public Inflatable? inflatable;
    public Vector3 baseNozzlePos;
    public Quaternion baseNozzleRot;
    public Entity? baseNozzleParent;

    /// <summary>Turns it, in degrees, against the valve or the hand that holds it.</summary>
    public Vector3 rotationOffset;

    public InflateTool? inflateTool;

    Vector3 homePosition;
    Quaternion homeRotation;

    public int InteractKey => 0;

    public bool Usable =>
        !current.Exists() && (!inflatable.Exists() || inflatable.CanTake) && PlayerEquipment.current < 0;

    public void Show()
    {
        if (inflatable.Exists())
            inflatable.Show();
        else
            Prompt.Show("Hold to Take", InteractKey);
    }

    public void Hide() => Prompt.Hide(PromptLine.Main);

    public void Interact()
    {
        if (inflatable.Exists())
            inflatable.Interact();
        else
            Hold.Begin(this, Take);
    }

    /// <summary>Puts it into the player's hand.</summary>
    public void Take()
    {
        if (baseNozzleParent.Exists())
            (baseNozzlePos, baseNozzleRot) = (
                baseNozzleParent.ToWorld(homePosition),
                baseNozzleParent.Rotation * homeRotation
            );
        Entity.SetParent(null);
        Entity.SetLayerOfBranch(GameLayers.HeldTool);
        inflatable = null;
        current = this;
        if (PlayerEquipment.current >= 0)
            PlayerEquipment.instance.OnDeselect(drop: false);
        SoundManager.PlaySound(SoundManager.SoundType.Pick, 1);
    }

    /// <summary>Screws it onto a valve.</summary>
    public void OnActived(Entity target, Inflatable wheel, bool fromPlayer)
    {
        Entity.SetPose(target.Position, target.Rotation * Quaternion.FromAngles(rotationOffset));
        Entity.SetParent(target);
        Entity.SetLayerOfBranch(GameLayers.CloseUp);
        if (fromPlayer)
            current = null;
        inflatable = wheel;
        if (inflateTool.Exists() && target.GetInParents<Body>() is { } car)
            IgnoreBetween(car, ignore: true);
    }

    /// <summary>Sends it back to its machine.</summary>
    public void OnDeactived(bool fromPlayer)
    {
        if (inflateTool.Exists() && Entity.Parent?.GetInParents<Body>() is { } car)
            inflateTool.Run(RestoreCollisions(car));
        if (fromPlayer || current == this)
            current = null;
        inflatable = null;
        if (!baseNozzleParent.Exists())
        {
            Entity.Destroy();
            return;
        }
        Entity.SetParent(baseNozzleParent);
        Entity.SetLayerOfBranch(GameLayers.CloseUp);
        (Entity.LocalPosition, Entity.LocalRotation) = (homePosition, homeRotation);
    }

    protected override void Created()
    {
        baseNozzleParent = Entity.Parent;
        (homePosition, homeRotation) = (Entity.LocalPosition, Entity.LocalRotation);
        (baseNozzlePos, baseNozzleRot) = (Position, Entity.Rotation);
        inflateTool = Entity.GetInParents<InflateTool>();
    }

    protected override void Started()
    {
        (baseNozzlePos, baseNozzleRot) = (Position, Entity.Rotation);
        Entity.SetLayerOfBranch(GameLayers.CloseUp);
    }

    protected override void Disabled()
    {
        if (current == this)
            current = null;
    }

    IEnumerable<Wait> RestoreCollisions(Body car)
    {
        yield return Wait.Seconds(PartingSeconds);
        if (car.Exists() && inflateTool.Exists())
            IgnoreBetween(car, ignore: false);
    }

    void IgnoreBetween(Body car, bool ignore)
    {
        foreach (var mine in inflateTool!.Entity.GetAllInChildren<Collider>())
        foreach (var theirs in car.Entity.GetAllInChildren<Collider>())
            mine.Ignore(theirs, ignore);
    }
}
