/*
 * Connects the named actions to the setters that store their state. Created subscribes each
 * handler to its action's Changed event and Destroyed takes the same pairs off again, which
 * matters because the action map outlives the scene and would otherwise go on calling a destroyed
 * component. A new action needs an entry here and one of the same name in PlayerActions.
 */
namespace Forecourt.Game.Interface;

public sealed partial class StarterAssetsInputs
{
    (string Action, Action<InputAction> Handler)[] Handlers() =>
        [
            ("Move", OnMove),
            ("Look", OnLook),
            ("Scroll", OnScroll),
            ("Jump", OnJump),
            ("Back", OnBack),
            ("Sprint", OnSprint),
            ("Confirm", OnConfirm),
            ("Interact", OnInteract),
            ("Drag", OnDrag),
            ("SecondInteract", OnSecondInteract),
            ("Visualize", OnVisualize),
            ("Drop", OnDrop),
            ("Toolbelt", OnToolbelt),
            ("Tablet", OnTablet),
            ("Reset", OnReset),
            ("Cancel", OnCancel),
            ("Menu", OnMenu),
            ("Map", OnMap),
        ];

    void OnMove(InputAction action) => MoveInput(action.Value);

    void OnLook(InputAction action) => LookInput(action.Value);

    /// <summary>
    /// Scrolling arrives as a vector, of which only the vertical part is kept.
    /// </summary>
    void OnScroll(InputAction action) => ScrollInput(action.Value.Y);

    /// <summary>
    /// Passes on the present state, so one handler serves both edges: true at the press and false
    /// at the release.
    /// </summary>
    void OnJump(InputAction action) => JumpInput(action.IsHeld);

    void OnBack(InputAction action) => BackInput(action.IsHeld);

    void OnSprint(InputAction action) => SprintInput(action.IsHeld);

    void OnConfirm(InputAction action) => ConfirmInput(action.IsHeld);

    void OnInteract(InputAction action) => InteractInput(action.IsHeld);

    /// <summary>
    /// Drag and Confirm start out on the same key, so both handlers may run for one press.
    /// </summary>
    void OnDrag(InputAction action) => DragInput(action.IsHeld);

    void OnSecondInteract(InputAction action) => SecondInteractInput(action.IsHeld);

    void OnVisualize(InputAction action) => VisualizeInput(action.IsHeld);

    void OnDrop(InputAction action) => DropInput(action.IsHeld);

    void OnToolbelt(InputAction action) => ToolbeltInput(action.IsHeld);

    void OnTablet(InputAction action) => TabletInput(action.IsHeld);

    void OnReset(InputAction action) => ResetInput(action.IsHeld);

    void OnCancel(InputAction action) => CancelInput(action.IsHeld);

    void OnMenu(InputAction action) => MenuInput(action.IsHeld);

    void OnMap(InputAction action) => MapInput(action.IsHeld);
}
