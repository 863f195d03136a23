/*
 * Lets the customer smoke a cigarette and lets the player or a worker cut it short. ThinkOfSmoking
 * waits out cigaretteDelay, lights up and starts a pause that ends in DropCigarette;
 * AskToStopSmoking and NPCInteract can call the same method earlier. isUsingCigarette is shared by
 * them all, and clearing it makes the later call do nothing.
 */
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer : IInteractable, NPCIInteractable
{
    /// <summary>What the player gains by getting a smoker to stop.</summary>
    public const int AttentionExperience = 2;

    const float SmokingSeconds = 18.333334f;
    /// <summary>
    /// The delay shrinks by ten per second, so a cigaretteDelay of 50 lasts five seconds.
    /// </summary>
    const float CravingRate = 10;
    const float NoSmokingReach = 10;
    const int MostButtsAround = 2;

    /// <summary>Whether the customer still wants to smoke.</summary>
    public bool cigarette = true;

    public float cigaretteDelay;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Pickable.current.Exists();
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => isUsingCigarette;

    public void Show() =>
        Prompt.Show(isUsingCigarette ? "Press to Warn Customer" : stationCustomerStatus.ToString(), InteractKey);

    public void Interact()
    {
        if (isUsingCigarette)
            Hold.Begin(this, AskToStopSmoking);
    }

    public void NPCInteract()
    {
        // A worker's warning works without a draw, unlike the player's. The assignment is cleared
        // even if the worker no longer exists.
        if (AssignedWorker.Exists())
            DropCigarette(spawn: false);
        AssignedWorker = null;
    }

    /// <param name="spawn">True when it was smoked to the end and leaves a butt; false when the smoker was told off.</param>
    public void DropCigarette(bool spawn)
    {
        if (!isUsingCigarette)
            return;
        cigaretteVisual.Active = isUsingCigarette = false;
        if (!spawn)
            After(1, OnWarn);
        else if (!UseBin() && Cigarette.HasNearest(Position) <= MostButtsAround)
            Toss(GameManager.instance.cigarette, Chest + Entity.Forward);
    }

    public void OnWarn() => PlayEmote(EmoteIndex.Warned);

    void ThinkOfSmoking()
    {
        if (!cigarette)
            return;
        if (cigaretteDelay > 0)
        {
            cigaretteDelay -= CravingRate * Clock.Delta;
            return;
        }
        // Cleared before the sign is looked for, so a no-smoking sign uses up the wish and does
        // not merely postpone it.
        cigarette = false;
        if (NoSmokingSign.GetNearest(Position, NoSmokingReach) is not null)
            return;
        cigaretteVisual.Active = isUsingCigarette = true;
        Pause(SmokingSeconds, EmoteIndex.Smoke, () => DropCigarette(spawn: true));
        SoundManager.PlaySound(SoundType.Smoking, Chest);
    }

    void AskToStopSmoking()
    {
        // The cigarette may have burnt out while the player was holding the key.
        if (!isUsingCigarette)
            return;
        if (Chance.Percentile() >= 50)
        {
            SoundManager.PlaySound(isMale ? SoundType.FuckYouMale : SoundType.FuckYouFemale);
            return;
        }
        DropCigarette(spawn: false);
        SoundManager.PlaySound(isMale ? SoundType.AlrightMale : SoundType.AlrightFemale);
        ReputationManager.instance.OnGainExp(AttentionExperience, "Attention Point");
    }
}
