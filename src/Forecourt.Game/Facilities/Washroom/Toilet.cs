/*
 * Runs a toilet from use to clearing. On starting it joins the nearest station's list, or destroys
 * itself if none is in reach. OnUsed may make it dirty; with the plunger out, Interact then starts
 * the Plunging routine, which ends by clearing the dirt and giving experience. With no equipment
 * selected, Interact changes who may use it instead, and that setting is what the part's record
 * saves. Tick keeps the smell particles in line with the dirt.
 */
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;

namespace Forecourt.Game.Facilities;

/// <summary>A toilet, which customers may leave clogged, the player clears with the plunger and keeps for men or women.</summary>
public sealed partial class Toilet : CustomerFixture, IInteractable, IPartState, IServesCustomers
{
    const float StationReach = 200;
    const float PlungingSeconds = 3;
    const int FramesBetweenSmellChecks = 60;
    const int CloggingChance = 30;
    const int ClearedExperience = 2;

    public Entity sitPosition = null!;
    public Dirtyness dirtyness = null!;
    public WhoCanUse whoCanUse;
    public StationManager? stationManager;
    public ParticleEmitter? badSmellParticle;
    public Entity? plungerVisual;

    Routine? clearing;

    public enum WhoCanUse
    {
        Everyone,
        Men,
        Women,
    }

    public bool IsAnyCustomer => customer.Exists();

    public int InteractKey => 0;
    public bool Usable => IsEnabled && clearing is not { IsRunning: true };

    bool IsClean => dirtyness.AllClear();

    protected override Vector3 Approach => Position + Entity.Right;

    /// <summary>A use leaves it clogged more often than not.</summary>
    public void OnUsed()
    {
        // The constant is the highest roll that leaves the toilet as it was: a roll of 30 changes
        // nothing, a roll of 31 clogs it.
        if (Chance.Percentile() > CloggingChance)
            dirtyness.SetAllDirty();
    }

    public void OnCleared() => dirtyness.SetAllClear();

    public void Show()
    {
        if (Plunger.Active)
        {
            if (IsClean)
                Prompt.Show("Already Clean", InteractKey);
            else
                Prompt.Show("Press to Clear", InteractKey);
            return;
        }
        var who = Strings.Get("UI", whoCanUse.ToString());
        // The change is offered under the same condition that Interact tests, a negative equipment
        // index, so the prompt promises nothing that the key would not do.
        if (PlayerEquipment.current < 0)
            Prompt.Write(
                PromptLine.Main,
                $"{Strings.Get("UI", "Who Can Use", who)}\n{Strings.Get("UI", "Press to Change", InteractName)}"
            );
        else
            Prompt.Write(PromptLine.Main, Strings.Get("UI", "Who Can Use", who));
    }

    public void Interact()
    {
        if (Plunger.Active)
        {
            if (!IsClean && clearing is not { IsRunning: true })
                clearing = Run(Plunging());
        }
        else if (PlayerEquipment.current < 0)
            whoCanUse = (WhoCanUse)(((int)whoCanUse + 1) % 3);
    }

    // A dispenser on the same part may own the record's number; the setting then keeps a place of its own.
    public void Save(BuildingPart.SaveSettings record) => record.Set(BuildingPart.IntField.WhoCanUse, (int)whoCanUse);

    public void Restore(BuildingPart.SaveSettings record)
    {
        var saved = record.Get(BuildingPart.IntField.WhoCanUse, (int)whoCanUse);
        // A saved number that names no value, such as 7, falls back to Everyone.
        whoCanUse = Enum.IsDefined((WhoCanUse)saved) ? (WhoCanUse)saved : WhoCanUse.Everyone;
    }

    string InteractName => StarterAssetsInputs.GetInteractName(InteractKey);

    protected override void Started()
    {
        if (StationManager.GetNearest(Position, StationReach) is not { } station)
        {
            Entity.Destroy();
            return;
        }
        stationManager = station;
        station.toilets.Add(this);
    }

    protected override void Tick()
    {
        if (badSmellParticle is null || !Clock.EveryNthFrame(FramesBetweenSmellChecks))
            return;
        if (IsClean && badSmellParticle.IsPlaying)
            badSmellParticle.Stop();
        else if (!IsClean && !badSmellParticle.IsPlaying)
            badSmellParticle.Play();
    }

    IEnumerable<Wait> Plunging()
    {
        SoundManager.PlaySound(SoundType.Plunging, 0.4f);
        var tool = Plunger.instance?.Entity.GetInChildren<ModelRenderer>(includeInactive: true);
        tool?.IsEnabled = false;
        plungerVisual?.Active = true;
        // The finally block puts the two models back even if the routine is disposed during the
        // wait. The clearing, the experience and the tool's wear come after it, so they are
        // reached only when the wait runs its course.
        try
        {
            yield return Wait.Seconds(PlungingSeconds);
        }
        finally
        {
            plungerVisual?.Active = false;
            tool?.IsEnabled = true;
        }
        OnCleared();
        ReputationManager.instance.OnGainExp(ClearedExperience, "Clear Point");
        PlayerEquipment.instance.GetCurrent()?.OnUse(1);
    }
}
