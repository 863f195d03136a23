/*
 * Takes an item into the hand and lets it go again. PickUp makes it current, turns off its
 * gravity, lets the player's body pass through it and moves it to the held layer, while
 * WhileCarried shows the prompts or previews that suit its type. OnThrow undoes all this, and
 * OnUse goes through it as well before destroying a finished drink. The old layers are kept in
 * worldLayers between the two, so each pickup must be followed by a ReturnToWorld.
 */
namespace Forecourt.Game.Interface;

public sealed partial class Pickable
{
    const float WeakestThrow = 0.2f;
    const float SpeedPerForce = 10;
    const float TumbleSpeed = 3;
    const float CigaretteDarkSeconds = 0.2f;

    /// <summary>The layers that its entities had before it was picked up.</summary>
    readonly List<(Entity Part, int Layer)> worldLayers = [];

    bool IsDrink =>
        pickableType == PickableType.Grocery && GroceryManager.instance.GetGroceryData(pickableName).isDrink;

    /// <summary>Lets go of it: thrown along the view, or dropped when the force is slight.</summary>
    public void OnThrow(float force)
    {
        // The steps up to the check below need neither the interface nor the player, so the item
        // is released properly even when those are gone.
        current = null;
        ReturnToWorld();
        rb.UsesGravity = true;
        throwStartPos = Position;
        lastInteractionTime = lastUseTime = Clock.Now;
        // The scene may be ending around it.
        if (!Ui.Exists() || !PlayerController.instance.Exists())
            return;

        LetPlayerThrough(false);
        var eye = PlayerController.instance.playerCamera.Entity;
        // A running player's motion is handed to the item first, and the throw is then added on
        // top of it.
        if (IsRunning)
            rb.Carry(eye.Position, Position, Entity.Rotation);
        // A force of 0.2 still drops it. At 0.5 it gains a speed of 5 along the view and tumbles
        // at 1.5.
        var thrown = force > WeakestThrow;
        if (thrown)
        {
            rb.Velocity += eye.Forward * SpeedPerForce * force;
            rb.AngularVelocity = eye.Right * TumbleSpeed * force;
        }
        SoundManager.PlaySound(thrown ? SoundManager.SoundType.Throw : SoundManager.SoundType.Drop);

        ClearHints();
        EndPreview(settle: thrown);
        if (pickableType == PickableType.Buildable)
            BuildingPlacer.instance.End();
        HideTrashCans();
        PlayerPicking.instance.throwForce = 0;
    }

    /// <summary>Drinks it, if it is a drink.</summary>
    public void OnUse()
    {
        if (!IsDrink)
            return;
        if (pickableName is "Energy Drink" or "Cold Coffee")
            Ui.canEyeBlink = false;
        else if (pickableName == "Beer")
            AchievementManager.SetAchievement("Get Drunk");
        // Letting go with no force clears current, the hints and the layers before the entity is
        // destroyed, so the hand is not left holding it.
        OnThrow(0);
        SoundManager.PlaySound(SoundManager.SoundType.Drink);
        Entity.Destroy();
    }

    void PickUp()
    {
        current = this;
        Ui.pressToThrowCanvasGroup.Alpha = 1;
        // Only the first child is hidden, and it comes back after the short delay.
        if (Cigarette && Entity.Children is [var smoke, ..])
        {
            smoke.Active = false;
            After(CigaretteDarkSeconds, () => smoke.Active = true);
        }
        rb.UsesGravity = false;
        rb.IsKinematic = false;
        notMovingTimer = 0;
        lastUseTime = lastInteractionTime = Clock.Now;
        // From here until OnThrow the player's body ignores the item's colliders, which would
        // otherwise push against him.
        LetPlayerThrough(true);
        TakeIntoView(Entity);
        if (pickableType == PickableType.Buildable)
            BeginBuilding();
        SoundManager.PlaySound(SoundManager.SoundType.Pick);
        if (PlayerEquipment.current >= 0)
            PlayerEquipment.instance.OnDeselect(drop: false);
    }

    void WhileCarried()
    {
        if (IsDrink)
            Prompt.Show(PromptLine.Third, "Press to Drink", StarterAssetsInputs.GetInteractName(1));
        else if (pickableType == PickableType.Trash)
            ShowTrashCans();
        else if (pickableType is PickableType.Placeable or PickableType.Decoration)
            UpdatePreview();
        else if (pickableType == PickableType.Buildable)
            OfferPlacing();
        else if (pickableType == PickableType.Sellable)
            Prompt.Show("Place warehouse to sell", InteractKey);

        if (Box is { } box && Ui.nearestStation is not null && !disableSecondText)
            Prompt.Write(PromptLine.Second, caption.Of(DisplayName, box));
        // Set back on each call, so that time spent in the hand does not add up as lying still.
        notMovingTimer = 0;
    }

    /// <summary>On the hand's layer it neither pokes into walls, shoves things about nor blocks the player's aim.</summary>
    void TakeIntoView(Entity part)
    {
        // The layer is noted before it is overwritten, and for each entity in the tree, since
        // children may have layers of their own.
        worldLayers.Add((part, part.Layer));
        part.Layer = GameLayers.HeldTool;
        foreach (var child in part.Children)
            TakeIntoView(child);
    }

    void ReturnToWorld()
    {
        foreach (var (part, layer) in worldLayers)
            part.Layer = layer;
        // Emptied so that the next pickup does not put back layers from this one.
        worldLayers.Clear();
    }

    void LetPlayerThrough(bool through)
    {
        foreach (var collider in cols)
            PlayerController.instance.walker.Body.Ignore(collider, through);
    }

    /// <summary>
    /// The prompt lines are shared by whatever is carried, so a hint left standing here would
    /// outlast the item that it speaks of.
    /// </summary>
    static void ClearHints()
    {
        Ui.pressToThrowCanvasGroup.Alpha = 0;
        Ui.throwForceText.Text = "";
        Prompt.Hide(PromptLine.Main);
        Prompt.Hide(PromptLine.Second);
        Prompt.Hide(PromptLine.Third);
    }
}
