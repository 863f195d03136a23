/*
 * Runs the short timed game that a conversation with her can lead to, and its outcome. HaveSex
 * empties the player's hands, closes the talk and starts the Sex routine, which each tick drains
 * the time and the pressure, adds taps and draws the camera in. Filling the bar in time ends in
 * BecomeParent, which raises the baby count and resets love; running out only shows a notice.
 */
namespace Forecourt.Game.Activities;

public sealed partial class Girlfriend
{
    const float IntimacySeconds = 15;
    const float PressureFull = 100;
    const float PressureFallRate = 2;
    const float PressPerTap = 1.5f;
    /// <summary>
    /// Two taps fill the bar if the second comes within ten seconds: 60, less 20 lost, plus 60
    /// makes 100.
    /// </summary>
    const float PressPerTapWithoutSpam = 60;
    const float CameraRate = 10;
    const float AfterglowSeconds = 2;
    /// <summary>
    /// Below IntimateFrom, so her next talk is the normal one until love has risen by 10 again.
    /// </summary>
    const int LoveAfterBaby = 70;

    /// <summary>The answer that leads to the short game: presses fill the bar before the time runs out.</summary>
    public void HaveSex()
    {
        PlayerEquipment.instance.IfExists()?.OnDeselect(drop: false);
        if (Pickable.current is { } carried)
        {
            if (carried.pickableType == PickableType.Gift && carried.pickableName == FlowerName)
            {
                ChangeLove(GiftGain);
                FamilyTalk.UseUp(carried);
            }
            else
                carried.OnThrow(0);
        }
        // ChangeLove above may already have ended the talk, hence the check.
        if (FamilyTalk.IsOpen)
            dialogue.OnDialogueEnded();
        Run(Sex());
    }

    /// <summary>Whether a tap counts this tick: the mouse's left button, the space bar or the gamepad's south button.</summary>
    static bool Tapped =>
        Devices.WasPressed(Key.MouseLeft) || Devices.WasPressed(Key.Space) || Devices.WasPressed(Key.PadSouth);

    IEnumerable<Wait> Sex()
    {
        var ui = UIManager.instance;
        pressure = 0;
        var left = IntimacySeconds;
        sexVisual.Active = true;
        ui.sexPanel?.Active = true;
        if (ui.sexTimeSlider is { } time)
            (time.Max, time.Value) = (IntimacySeconds, IntimacySeconds);
        if (ui.sexPressureSlider is { } bar)
            (bar.Max, bar.Value) = (PressureFull, 0);
        var player = PlayerController.instance;
        // Taken once, before the player moves; subtracting it from the target puts the eyes, not
        // the feet, at the reference.
        var eyeAbove = player.playerCamera.Entity.Position - player.Position;
        try
        {
            while (left > 0 && pressure < PressureFull)
            {
                var step = Clock.Delta;
                left -= step;
                ui.sexTimeSlider?.Value = left;
                ui.sexTimeLabel?.Text = Numbers.Of(Math.Max(left, 0), "F2");
                // The fall comes before the tap, so a tap counts in full on its tick.
                pressure = MathF.Max(pressure - PressureFallRate * step, 0);
                if (Tapped)
                {
                    pressure += UISettingsManager.holdAndSpam ? PressPerTap : PressPerTapWithoutSpam;
                    sexVisual.GetInChildren<Animator>()?.Trigger("Hit");
                }
                ui.sexPressureSlider?.Value = pressure;
                // Capped at 1 so that a long tick lands on the target instead of overshooting.
                var share = MathF.Min(CameraRate * step, 1);
                var target = sexCameraPositionReference;
                player.MoveTo(Vector3.Lerp(player.Position, target.Position - eyeAbove, share));
                player.View.TargetRotation = player.View.TargetRotation.Blend(target.Rotation, share);
                yield return Wait.NextTick;
            }
        }
        finally
        {
            sexVisual.Active = false;
        }
        // Time decides alone: a bar filled on the very tick that time runs out still fails.
        if (left > 0)
        {
            ui.sexPressureSlider?.Entity.GetInChildren<Animator>()?.Trigger("Hit");
            yield return Wait.Seconds(AfterglowSeconds);
            BecomeParent();
        }
        else
            Notice.Show("You Failed", ToastKind.Warning);
        ui.sexPanel?.Active = false;
    }

    /// <summary>A baby more, and her love set anew without the effects of a change.</summary>
    void BecomeParent()
    {
        babyCount++;
        // Read before ShowBabies turns the visual on; a baby beyond the last visual is counted
        // without a notice.
        var newcomer = babyCount <= babyVisuals.Length && babyVisuals[babyCount - 1] is { Active: false };
        ShowBabies();
        if (newcomer)
        {
            Notice.Show("You became a father!");
            AchievementManager.SetAchievement("Become A Father");
        }
        SoundManager.PlaySound(SoundManager.SoundType.Love, 1);
        love = LoveAfterBaby;
    }
}
