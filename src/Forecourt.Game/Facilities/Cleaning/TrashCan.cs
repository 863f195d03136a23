using System.Globalization;
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;

namespace Forecourt.Game.Facilities;

/// <summary>
/// A station's dumpster. Whatever is thrown in counts once for reputation, a long throw may set the record, and a hold
/// calls the truck that takes away everything lying around it.
/// </summary>
public sealed partial class TrashCan : Component, IInteractable
{
    const float Reach = 5;
    const float CallGapSeconds = 60;
    const float MeasuredThrow = 5;
    const float HighscoreThrow = 40;
    const float PullSpeed = 5;
    const float DropHeight = 1.6f;
    const float ClearingReach = 6;
    const float StationReach = 200;
    const int ExperiencePerItem = 2;
    const string RecordKey = "Record";

    public static readonly List<TrashCan> trashCans = [];

    /// <summary>The longest counted throw in metres. A slot without one starts again from nothing.</summary>
    public static float record;

    /// <summary>
    /// Where in its own space whatever enters is pulled: over the middle of the opening, at the height of the rim, so
    /// that a piece that lands on a wall's top goes over it and in rather than being pulled into its edge.
    /// </summary>
    public Vector3 mouth = Vector3.Up * 0.5f;

    public double lastInteractTime;
    public readonly List<Body> trashes = [];
    public Outline? bodyOutline;
    public Collider? lastCollider;

    public int InteractKey => 0;

    public bool Usable
    {
        get
        {
            if (!IsEnabled)
                return false;
            if (CarriesTrash)
                return true;
            if (!TutorialManager.IsCompleted() && !TutorialManager.IsActive(TutorialType.CallTrashVehicle))
                return false;
            return IsCallReady && Pickable.current is null;
        }
    }

    bool IsCallReady => Clock.Now > lastInteractTime + CallGapSeconds;

    static bool CarriesTrash => Pickable.current is { pickableType: PickableType.Trash };

    public static bool HasNearest(Vector3 point) => trashCans.Nearest(point, Reach) is not null;

    public void Show()
    {
        if (CarriesTrash)
            Prompt.Show("Press to Clear", InteractKey);
        else
            Prompt.Show("Hold to Call Trash Car", InteractKey);
    }

    public void Interact()
    {
        if (Pickable.current is { pickableType: PickableType.Trash } trash)
            DropIn(trash);
        else if (IsCallReady)
            Hold.Begin(this, CallTruck);
    }

    /// <summary>Takes away and pays for everything near the dumpster, whatever it is.</summary>
    public void Clear()
    {
        var count = 0;
        foreach (var thing in Pickable.pickables.ToArray())
        {
            if (!thing.Exists() || thing.rb.Entity.Position.DistanceTo(Position) > ClearingReach)
                continue;
            // Destroyed, not switched off: anything that saves itself would otherwise be back after a load.
            thing.Entity.Destroy();
            count++;
        }
        if (count > 0)
        {
            MoneyUI.instance.AddMoney(count, IncomeSubType.Others);
            ReputationManager.instance.OnGainExp(count, "Clear Point");
        }
        Notice.Show("Trash Can Cleared");
    }

    protected override void Started()
    {
        trashCans.Add(this);
        bodyOutline ??= Entity.GetInChildren<Outline>();
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
        if (TutorialManager.GetTutorial(TutorialType.CallTrashVehicle) is { } step)
        {
            step.OnStartAction += OnTutorialStart;
            step.OnCompleteAction += OnTutorialComplete;
        }
        if (TutorialManager.IsActive(TutorialType.CallTrashVehicle))
            OnTutorialStart();
    }

    protected override void Destroyed()
    {
        trashCans.Remove(this);
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
        if (TutorialManager.GetTutorial(TutorialType.CallTrashVehicle) is not { } step)
            return;
        step.OnStartAction -= OnTutorialStart;
        step.OnCompleteAction -= OnTutorialComplete;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other == lastCollider || other.Entity.GetInParents<Pickable>() is not { } item)
            return;
        lastCollider = other;
        trashes.RemoveAll(static body => !body.Exists());
        if (Pickable.current == item)
            item.OnThrow(0);

        var body = item.rb;
        var counted = trashes.Contains(body);
        var distance = item.throwStartPos.DistanceTo(body.Entity.Position);
        if (distance > MeasuredThrow && !counted)
        {
            VFXManager.instance?.OnPoof(other.Position);
            if (distance > record)
                SetRecord(distance);
            else
                SoundManager.PlaySound(SoundType.EnteredTrashCan);
        }
        else
            SoundManager.PlaySound(SoundType.EnteredTrashCan);
        Count(body);

        var toCentre = Entity.ToWorld(mouth) - other.Position;
        body.Velocity = toCentre.LengthSquared() > 0 ? Vector3.Normalize(toCentre) * PullSpeed : Vector3.Zero;
    }

    static void SetRecord(float distance)
    {
        record = distance;
        Toasts.Show($"{Strings.Get("UI", "New Records")} {Numbers.Of(distance, "0.0")}m", ToastKind.Success);
        SoundManager.PlaySound(SoundType.NewRecord);
        if (distance >= HighscoreThrow)
            AchievementManager.SetAchievement("Highscore");
    }

    void DropIn(Pickable trash)
    {
        trash.OnThrow(0);
        trash.rb.Teleport(Position + Vector3.Up * DropHeight, trash.Entity.Rotation);
        trash.rb.Halt();
        SoundManager.PlaySound(SoundType.EnteredTrashCan);
        Log.Info("Trash thrown into the dumpster");
        Count(trash.rb);
    }

    void Count(Body body)
    {
        if (trashes.Contains(body))
            return;
        trashes.Add(body);
        ReputationManager.instance.OnGainExp(ExperiencePerItem, "Clear Point");
    }

    void CallTruck()
    {
        lastInteractTime = Clock.Now;
        StationManager.GetNearest(Position, StationReach)?.SpawnTrashCar(this);
        TutorialManager.Complete(TutorialType.CallTrashVehicle);
        SoundManager.PlaySound(SoundType.CallTrashCar);
    }

    void OnTutorialStart()
    {
        if (bodyOutline is null)
            return;
        bodyOutline.IsEnabled = true;
        Log.Info("Activate trash can");
        GameManager.instance.HandleLerpCameraValueCoroutine(7);
    }

    void OnTutorialComplete() => bodyOutline?.IsEnabled = false;

    static void OnSave(SlotCopy slot) => slot.Set(RecordKey, record);

    static void OnLoad() => record = Slots.Read(RecordKey, record, 0, LongestThrow);

    /// <summary>Further than the land is long.</summary>
    const float LongestThrow = 2000;
}
