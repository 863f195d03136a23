namespace Forecourt.Game.Interface;

/// <summary>The player's input as the rules read it. A flag is held until its release, or lasts one tick where it says so.</summary>
public sealed partial class StarterAssetsInputs : Component
{
    public static StarterAssetsInputs instance = null!;

    public readonly ActionMap playerInput = PlayerActions.Map;

    public Vector2 move;

    /// <summary>Mouse counts for this tick, right and up. The stick is converted to the same unit.</summary>
    public Vector2 look;

    /// <summary>Wheel notches for this tick.</summary>
    public float scroll;

    public bool jump;
    public bool sprint;
    public bool confirm;
    public bool drag;
    public bool cancel;
    public bool interact;
    public bool secondInteract;
    public bool back;
    public bool visualize;

    // These last only for the tick of the press.
    public bool jumpOnce;
    public bool cancelOnce;
    public bool reset;
    public bool interactOnce;
    public bool secondInteractOnce;
    public bool menu;
    public bool drop;
    public bool toolbelt;
    public bool tablet;
    public bool map;

    (string Action, Action<InputAction> Handler)[] handlers = [];

    /// <summary>Always true: panels keep their clicks from the actions, so hands and tools need not ask.</summary>
    public static bool IsCursorLocked() => true;

    public static string GetName(string input) => $"{PlayerActions.MapName}/{input}";

    public static string GetInteractName(int index) => index == 0 ? "Player/Interact" : "Player/SecondInteract";

    public bool GetInteractOnce(int index) => index == 0 ? interactOnce : secondInteractOnce;

    public bool GetInteract(int index) => index == 0 ? interact : secondInteract;

    protected override void Created()
    {
        instance = this;
        handlers = Handlers();
        foreach (var (action, handler) in handlers)
            playerInput[action].Changed += handler;
        Runtime.TickEnded += ClearPresses;
    }

    protected override void Destroyed()
    {
        foreach (var (action, handler) in handlers)
            playerInput[action].Changed -= handler;
        Runtime.TickEnded -= ClearPresses;
    }

    void ClearPresses()
    {
        jumpOnce = cancelOnce = interactOnce = secondInteractOnce = false;
        menu = reset = drop = toolbelt = tablet = map = false;
    }
}
