/*
 * Covers the part of carrying in which a box is built from. BeginBuilding hands the part to the
 * BuildingPlacer with OnPlaced as its callback, and OfferPlacing shows the prompt meanwhile. For
 * each part placed, OnPlaced runs SetUp, then takes one unit from the box and destroys the item
 * when none is left. Taking the box and placing the part each complete a tutorial step if the part
 * has one.
 */
namespace Forecourt.Game.Interface;

public sealed partial class Pickable
{
    const float TrappingDistance = 1.5f;
    const float PlayerRadius = 0.4f;
    const float FreeingLift = 2;

    const int FramesBetweenBoxHints = 15;

    static readonly string PlaceAction = StarterAssetsInputs.GetName("Confirm");

    bool pointedOut;

    /// <summary>When a part was last placed from this box.</summary>
    public double placeTime = double.NegativeInfinity;

    /// <summary>The player has placed a part out of this box.</summary>
    public void OnPlaced(BuildingPart part)
    {
        placeTime = Clock.Now;
        // The part stands now, so the box must lose it whatever else goes wrong.
        Guard.Run(SetUp, part, "placing a part");
        // A box of 3 goes down to 2 and stays, and a box of 1 reaches 0 and goes. An item without
        // a box is used up by one placement.
        if (Box is not { } box || --box.amount <= 0)
            Entity.Destroy();
    }

    /// <summary>
    /// Parts are matched by exact name, and one not listed gives null, which callers take to mean
    /// that no tutorial step concerns it.
    /// </summary>
    static (TutorialType Take, TutorialType Place)? TutorialStepsOf(BuildingPart part) =>
        part.Name switch
        {
            "Cash Register" => (TutorialType.TakeOrder, TutorialType.PlaceCashRegister),
            "Gas Pump" => (TutorialType.TakeGasPumpOrder, TutorialType.PlaceGasPump),
            "Closet" => (TutorialType.TakeClosetOrder, TutorialType.PlaceCloset),
            "Shelf" => (TutorialType.TakeShelfOrder, TutorialType.PlaceShelf),
            _ => null,
        };

    /// <summary>Outlines a delivered box while the tutorial asks the player to take it out, wherever it lies.</summary>
    void PointOutDelivery()
    {
        // The part is taken as present here, so this must be called only on an item that has one.
        var wanted =
            TutorialStepsOf(buildingPart!) is { } steps && current != this && TutorialManager.IsActive(steps.Take);
        // Nothing is done until the wish changes. With no outline to switch, pointedOut keeps its
        // old value, so the next call tries again.
        if (wanted == pointedOut || Entity.Get<Outline>() is not { } outline)
            return;
        outline.IsEnabled = pointedOut = wanted;
    }

    static void Report(BuildingPart part)
    {
        if (TutorialStepsOf(part) is { } steps)
            TutorialManager.Complete(steps.Place);
        if (part.Name == "Gas Pump" && TutorialManager.IsCompleted())
            FirebaseEventHandler.instance?.StationPumpPlacedCalclation();
        else if (part.Name == "Electric Pump" && TutorialManager.IsCompleted())
            FirebaseEventHandler.instance?.ElectricPumpPlacedCalclation();
        else if (part.Name == "Dog House")
            AchievementManager.SetAchievement("Dog House");
    }

    /// <summary>Lifts the player out of a part that has just been placed around him.</summary>
    public static void LiftPlayerOutOf(BuildingPart part)
    {
        var player = PlayerController.instance;
        // Being near is not enough: a sphere one unit above the player's position must also touch
        // something on the Terrain layer before he is moved up.
        if (
            part.Position.DistanceTo(player.Position) < TrappingDistance
            && Probe.SphereTouches(player.Position + Vector3.Up, PlayerRadius, LayerMask.Of(GameLayers.Terrain))
        )
            player.MoveTo(player.Position + Vector3.Up * FreeingLift);
    }

    void BeginBuilding()
    {
        if (buildingPart is null)
            return;
        BuildingPlacer.instance.Begin(buildingPart, OnPlaced);
        if (TutorialStepsOf(buildingPart) is { } steps)
            TutorialManager.Complete(steps.Take);
    }

    void OfferPlacing()
    {
        // The hint stays away while confirm is held or the player aims at something.
        if (buildingPart is not null && !StarterAssetsInputs.instance.confirm && PlayerPicking.AimsAtNothing)
            Prompt.Show(PromptLine.Main, "Press to Place", PlaceAction);
    }

    void SetUp(BuildingPart part)
    {
        Prompt.Hide(PromptLine.Main);
        Report(part);
        LiftPlayerOutOf(part);
        SoundManager.PlaySound(SoundManager.SoundType.Place);
        if (part.m_GeneralSettings.m_UpdateNavmesh)
            GameManager.instance.UpdateNavmesh();
        // The box's stored state goes to the part here, before OnPlaced lowers the count and
        // perhaps destroys the item.
        if (Box is { } box)
            part.Unpack(box);
    }
}
