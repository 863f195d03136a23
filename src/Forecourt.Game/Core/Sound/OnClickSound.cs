namespace Forecourt.Game.Core;

/// <summary>Gives every control its click. One serves the whole scene, so no screen can forget it.</summary>
public sealed class OnClickSound : Component
{
    protected override void Enabled() => UiSystem.ControlClicked += OnPointerClick;

    protected override void Disabled() => UiSystem.ControlClicked -= OnPointerClick;

    void OnPointerClick(Control control) => SoundManager.PlaySound(SoundManager.SoundType.UIClick);
}
