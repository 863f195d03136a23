namespace Forecourt.Game.Core;

/// <summary>One step of the tutorial.</summary>
public sealed class Tutorial
{
    public TutorialType tutorialType;

    /// <summary>The step's own index in the list.</summary>
    public int currentTutIds;

    /// <summary>Whether the view turns when the hint is clicked, and when the step starts.</summary>
    public bool camRotateBtn;
    public bool camRotate;
    public Entity? lookAtTransform;
    public Quaternion playerOffSet = Quaternion.Identity;
    public Quaternion cameraOffSet = Quaternion.Identity;

    public bool completed;

    /// <summary>A dependent step is never saved: it comes back completed with a step that lists it.</summary>
    public bool dependent;
    public bool haveDependicies;
    public int[] dependentTaskIds = [];

    /// <summary>Above 0, the step is a later hint that waits for that day and no longer locks the game.</summary>
    public int requiredDay;

    public bool showDetailedTutorial;

    /// <summary>Entries of the "Tutorial" table, whose "{0}" becomes the glyph of the named action.</summary>
    public string header = "";
    public string description = "";
    public string keyName = "";
    public string descriptionKeyName = "";
    public Sprite? icon;
    public Outline? outlinable;

    /// <summary>Whether, and where to, the step scrolls the online shop's list.</summary>
    public bool hasTroviaItem;
    public float troviaBarValue;

    public Action? tutorialStartEvent;

    public event Action? OnStartAction;

    /// <summary>Raised only when the step is completed as the current one.</summary>
    public event Action? OnCompleteAction;

    public void OnStart()
    {
        var screen = UIManager.instance;
        screen.tutorialNameText.Text = Text(header, keyName);
        screen.tutorialCanvasGroup.Alpha = 1;
        screen.tutorialAnimator.Trigger("Play");
        if (showDetailedTutorial)
            ShowDetails(screen);
        outlinable.IfExists()?.IsEnabled = true;
        Guard.Raise(OnStartAction);
        if (hasTroviaItem)
        {
            Log.Info("Change pos");
            screen.troviaScrollBar?.Progress = 1 - troviaBarValue;
        }
        Guard.Raise(tutorialStartEvent);
        GameManager.instance.TuturoalActionRuntime();
    }

    public void OnComplete()
    {
        completed = true;
        outlinable.IfExists()?.IsEnabled = false;
        if (TutorialManager.instance.current == tutorialType)
            Guard.Raise(OnCompleteAction);
        TutorialManager.instance.Next();
    }

    public void OnUpdate(string progress) => UIManager.instance.tutorialNameText.Text = $"{header}\n{progress}";

    /// <summary>The entry, with the key cap of the action in place of its "{0}".</summary>
    public static string Text(string key, string action) =>
        action == ""
            ? Strings.Get("Tutorial", key)
            : Strings.Get("Tutorial", key, PromptTextNew.Tag(StarterAssetsInputs.GetName(action)));

    void ShowDetails(UIManager screen)
    {
        screen.detailedTutorialNameText?.Text = Text(header, keyName);
        screen.detailedTutorialDescriptionText?.Text = Text(description, descriptionKeyName);
        screen.detailedTutorialImage?.Sprite = icon;
        screen.detailedTutorialImage?.Entity.Active = icon is not null;
        screen.detailedTutorialPanelObject?.Active = true;
        SoundManager.PlaySound(SoundManager.SoundType.DetailedTutorialShowUp, 0.4f);
    }
}
