/*
 * Stores input in the fields that the game reads during its tick. A press sets a flag and a
 * release clears it, but ClearPresses also wipes some of them when the tick ends.
 */
namespace Forecourt.Game.Interface;

// The actions and the buttons on screen write the same fields through the same setters.
public sealed partial class StarterAssetsInputs
{
    public void MoveInput(Vector2 value) => move = value;

    public void LookInput(Vector2 value) => look = value;

    public void ScrollInput(float value) => scroll = value;

    /// <summary>
    /// The press sets both, then the tick's end clears jumpOnce alone, so jump stays true while the
    /// key is down.
    /// </summary>
    public void JumpInput(bool pressed) => jump = jumpOnce = pressed;

    public void BackInput(bool pressed) => back = pressed;

    public void SprintInput(bool pressed) => sprint = pressed;

    public void ConfirmInput(bool pressed) => confirm = pressed;

    /// <summary>
    /// PlayerController acts on interactOnce, so holding the key doesn't use a thing again and
    /// again.
    /// </summary>
    public void InteractInput(bool pressed) => interact = interactOnce = pressed;

    public void DragInput(bool pressed) => drag = pressed;

    public void SecondInteractInput(bool pressed) => secondInteract = secondInteractOnce = pressed;

    public void VisualizeInput(bool pressed) => visualize = pressed;

    /// <summary>
    /// Cleared at the tick's end despite having no separate once flag.
    /// </summary>
    public void DropInput(bool pressed) => drop = pressed;

    public void ToolbeltInput(bool pressed) => toolbelt = pressed;

    public void TabletInput(bool pressed) => tablet = pressed;

    public void ResetInput(bool pressed) => reset = pressed;

    public void CancelInput(bool pressed) => cancel = cancelOnce = pressed;

    public void MenuInput(bool pressed) => menu = pressed;

    public void MapInput(bool pressed) => map = pressed;
}
