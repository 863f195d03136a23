namespace Forecourt.Game.Facilities;

/// <summary>
/// The lemonade machine. It takes one lemon at a press, loose or out of a box in the player's hands, and once it holds
/// enough, one press squeezes them into a lemonade at its spout.
/// </summary>
public sealed class Squeezer : Component, IInteractable
{
    /// <summary>The hold takes two seconds without the "Working Speed" upgrade.</summary>
    const float SqueezeRate = 0.5f;

    const float PromptLinger = 0.1f;

    public int lemonCount;
    public int requiredLemonCount = 4;
    public string requiredItemName = "Lemon";
    public required Template spawnObject;
    public required Entity spawnPoint;

    /// <summary>How far the squeezing has got, from 0 to 1.</summary>
    public float t;

    DelayedCall? releaseSecondText;
    (string Locale, int Count, bool Adding, bool Ready) described;
    string prompt = "";

    public int InteractKey => 1;
    public bool Usable => IsEnabled;

    bool IsFull => lemonCount >= requiredLemonCount;

    /// <summary>The carried thing when it is the ingredient, or a box of it.</summary>
    Pickable? Ingredient =>
        Pickable.current is { } carried
        && (carried.Box is { } box ? box.order.name == requiredItemName : carried.pickableName == requiredItemName)
            ? carried
            : null;

    public void Interact()
    {
        if (IsFull)
            Hold.Begin(this, Squeeze, rate: SqueezeRate * Hold.WorkingRate, goOn: Progress);
        else if (Ingredient is { } carried)
            TakeLemonFrom(carried);
    }

    public void Show()
    {
        var adding = !IsFull && Ingredient is not null;
        if (described != (Strings.Locale, lemonCount, adding, IsFull))
        {
            described = (Strings.Locale, lemonCount, adding, IsFull);
            var input = StarterAssetsInputs.GetInteractName(InteractKey);
            var first =
                IsFull ? Strings.Get("UI", "Hold to Complete", input)
                : adding ? Strings.Get("UI", "Press to Add", input)
                : Strings.Get("UI", "You need", Strings.Get("Items", requiredItemName));
            prompt = $"{first}\n{lemonCount}/{requiredLemonCount}";
        }
        Prompt.Write(PromptLine.Second, prompt);
        if (Pickable.current is null)
            return;
        // A box in hand would write its own caption over this one, whatever the press is offering.
        Pickable.disableSecondText = true;
        (releaseSecondText ??= new DelayedCall(this, () => Pickable.disableSecondText = false)).Arm(PromptLinger);
    }

    bool Progress(float progress)
    {
        t = progress;
        return true;
    }

    void TakeLemonFrom(Pickable carried)
    {
        if (carried.Box is { } box)
        {
            box.amount--;
            box.Animate();
            if (box.amount <= 0)
                box.Entity.Destroy();
        }
        else
            carried.Entity.Destroy();
        lemonCount++;
        SoundManager.PlaySound(SoundManager.SoundType.AddItem, Position);
    }

    void Squeeze()
    {
        t = 0;
        lemonCount = 0;
        spawnObject.Instantiate(spawnPoint.Position, spawnPoint.Rotation);
        SoundManager.PlaySound(SoundManager.SoundType.Place, spawnPoint.Position);
        if (requiredItemName == "Lemon")
            AchievementManager.SetAchievement("Make Lemonade");
    }

    protected override void Disabled()
    {
        if (releaseSecondText is { IsPending: true })
            Pickable.disableSecondText = false;
    }
}
