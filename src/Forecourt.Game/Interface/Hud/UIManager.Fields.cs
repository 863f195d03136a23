namespace Forecourt.Game.Interface;

// The HUD wires the first group. A panel of the second belongs to a feature, which sets it when it builds the panel.
public sealed partial class UIManager
{
    public Canvas playerCanvas = null!;

    /// <summary>The canvas of the full-screen panels.</summary>
    public Canvas gameCanvas = null!;

    /// <summary>The pause menu. While it is shown, the game is paused.</summary>
    public Entity menuObject = null!;

    public Label lastSaveText = null!;

    // Written through Prompt and Hold.
    public Label interactText = null!;
    public Label secondInteractText = null!;
    public Label thirdInteractionText = null!;
    public Label fourthInteractionText = null!;
    public ProgressBar interactionSlider = null!;

    public FadeGroup crosshairCanvasGroup = null!;
    public Entity handPointer = null!;
    public Entity handPointerPlacer = null!;
    public Template upgradeUIObject = null!;
    public Entity upgradeContent = null!;

    public Label throwForceText = null!;
    public Label durabilityText = null!;
    public FadeGroup pressToDropCanvasGroup = null!;
    public FadeGroup pressToThrowCanvasGroup = null!;
    public FadeGroup pressToLookCanvasGroup = null!;

    public Label dirtyText = null!;
    public FadeGroup stationDirtyCanvasGroup = null!;
    public ProgressBar stationDirtySlider = null!;
    public FadeGroup smellCanvasGroup = null!;
    public ProgressBar smellSlider = null!;
    public Label currentEventName = null!;
    public FadeGroup currentEventCanvasGroup = null!;
    public FadeGroup minimapRendererCanvasGroup = null!;
    public FadeGroup keybindsInfoCanvasGroup = null!;

    public FadeGroup tutorialCanvasGroup = null!;
    public Animator tutorialAnimator = null!;
    public Label tutorialNameText = null!;

    public Entity rewardedBtn = null!;
    public Entity storeBtnLeft = null!;
    public Entity storeBtnTop = null!;

    /// <summary>The amount on each placement of the store's button.</summary>
    public Label[] storeRewardTexts = [];

    /// <summary>The map, gauges and key hints, which make way for the tablet.</summary>
    public FadeGroup mobileControls = null!;

    /// <summary>The part of the HUD that is hidden at the register.</summary>
    public Entity playerUIforCashRegister = null!;

    public Entity backFromCashRegister = null!;
    public Entity collectCash = null!;
    public Entity backFromRepairing = null!;

    public Tablet? tablet;
    public EyeBlink? eyeBlink;
    public SetNamePanel? setNamePanel;
    public Entity? fullMap;
    public Entity? adminPanel;
    public Entity? equipmentInventoryPanelObject;
    public Entity[] wheelButtons = [];
    public Entity? stationSignEditPanelObject;
    public ShelfPanel? shelfPanel;
    public ScrollList? troviaScrollBar;
    public Entity? detailedTutorialPanelObject;
    public Label? detailedTutorialNameText;
    public Label? detailedTutorialDescriptionText;
    public Picture? detailedTutorialImage;
    public DialoguePanelUI? dialoguePanelUI;
    public Entity? busStationPanelObject;
    public SignEditPanel? signEditPanel;
    public VehicleDashboardUI? vehicleDashboardUI;
    public VehicleModifyPanel? vehicleModifyPanel;
    public Entity? sexPanel;
    public ProgressBar? sexTimeSlider;
    public Label? sexTimeLabel;
    public ProgressBar? sexPressureSlider;
    public Entity? televisionPanelObject;
    public PokerUIPanel? pokerPanel;
}
