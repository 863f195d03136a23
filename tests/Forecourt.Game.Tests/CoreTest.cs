namespace Forecourt.Game.Tests;

/// <summary>A scene with the managers that most rules lean on: money, ledger, bills, mail, events and saving.</summary>
public abstract class CoreTest : GameTest
{
    protected CoreTest() => OpenScene();

    protected static float Balance
    {
        get => MoneyUI.instance.targetCount;
        set => MoneyUI.instance.targetCount = value;
    }

    /// <summary>Opens the scene afresh; <paramref name="extend"/> adds to it before anything is created.</summary>
    protected static void OpenScene(Action<Entity>? extend = null) =>
        Scene.Open(
            new SceneDefinition(
                SceneNames.Game,
                stage => [() => AddManagers(stage.AddChild("Managers")), () => extend?.Invoke(stage)]
            )
        );

    protected static void WaitForLoad() => TickUntil(() => !SaveManager.IsWaitingToLoad);

    protected static void SaveAndWait()
    {
        TickSeconds(1);
        Assert.True(SaveManager.instance.Save(force: true));
        TickUntil(() => !SaveManager.saving);
    }

    /// <summary>Saves, and plays the slot again in a fresh scene.</summary>
    protected static void SaveAndReload(Action<Entity>? extend = null)
    {
        SaveAndWait();
        OpenScene(extend);
        WaitForLoad();
    }

    protected static int NoticeCount(string key) => Toasts.History.Count(toast => toast.Text == Strings.Get("UI", key));

    static void AddManagers(Entity managers)
    {
        managers.Add<DifficultyManager>();
        managers
            .Add(new GameManager { player = managers.AddChild("Player"), cashPanel = managers.AddChild("Cash") })
            .cashPanel.Active = false;
        managers.Add(new MoneyUI { counter = managers.AddChild("Counter").Add<Label>() });
        managers.Add<SaveManager>();
        managers.Add<MailManager>();
        managers.Add<TutorialManager>();
        managers.Add<EconomyManager>();
        managers.Add<BillsManager>();
        managers.Add<EventManager>();
        managers.Add<BackgroundCheck>();
    }
}
