/*
 * Polls the toggle on its own entity in each late tick and copies its state onto whichever
 * optional parts are set, so it needs no change event.
 */
namespace Forecourt.Game.Interface;

/// <summary>Makes the parts of a toggle follow whether it is on.</summary>
public sealed class ToggleVisual : Component
{
    public Entity? visualWhenToggle;
    public Label? textTarget;
    public Picture? imageTarget;
    public Color textColorWhenToggle = Color.White;
    public Color textColorNormal = Color.White;
    public Color imageColorWhenToggle = Color.White;
    public Color imageColorNormal = Color.White;

    /// <summary>
    /// LateTick reads this without a null check, so it relies on Created having run first.
    /// </summary>
    Toggle toggle = null!;

    protected override void Created() => toggle = Entity.Require<Toggle>();

    protected override void LateTick()
    {
        visualWhenToggle?.Active = toggle.IsOn;
        textTarget?.Color = toggle.IsOn ? textColorWhenToggle : textColorNormal;
        imageTarget?.Color = toggle.IsOn ? imageColorWhenToggle : imageColorNormal;
    }
}
