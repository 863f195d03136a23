/*
 * ShowChecklist lists the missing and found parts until the computer is complete, then hides the
 * list. While IsUsing is this computer, LateTick turns on the separate view camera, glides it to
 * the monitor and shows the screen. OnClose undoes all of that, and LateTick calls it by itself
 * when the monitor or another needed part goes missing.
 */
namespace Forecourt.Game.Facilities;

// The checklist over the desk, and the view onto the monitor while the player uses the computer.
public sealed partial class ComputerPartMain
{
    const float ViewRate = 10;

    static readonly Color FoundColor = Color.Hex(0x4CC38A);
    static readonly Color MissingColor = Color.Hex(0xE5534B);

    /// <summary>Stands in for the player's camera while the computer is used.</summary>
    public required Camera viewCamera;

    /// <summary>Which slots were filled when the rows were last made, one bit each.</summary>
    int shownRows = -1;

    void ShowChecklist()
    {
        if (isCompleted)
        {
            checklistCanvas.Active = false;
            // No set of filled slots gives -1 while there are fewer than 32, so the rows are made
            // afresh if a part is lost later.
            shownRows = -1;
            AchievementManager.SetAchievement("PC Setup");
            return;
        }
        checklistCanvas.Active = true;
        // One bit for each filled slot: with slots 0 and 2 filled it is 1 + 4 = 5. The rows are
        // made again only when this number changes.
        var filled = 0;
        for (var i = 0; i < computerPartRequirements.Length; i++)
            if (computerPartRequirements[i].found is not null)
                filled |= 1 << i;
        if (filled == shownRows)
            return;
        shownRows = filled;
        content.Clear();
        foreach (var slot in computerPartRequirements)
        {
            var row = uiObject.Instantiate(content).Require<UIContent>();
            row.image?.Sprite = slot.icon;
            if (row.nameText is { } text)
                (text.Text, text.Color) = slot.found is null ? ("0/1", MissingColor) : ("1/1", FoundColor);
        }
    }

    public void OnClose()
    {
        // Another computer may be the one in use, and its claim must stay.
        if (IsUsing == this)
            IsUsing = null;
        GetMonitor()?.canvasObject?.Active = false;
        // The disabled camera is also the sign by which LateTick knows to start the next view from
        // the player's eye.
        if (viewCamera.Exists())
            viewCamera.IsEnabled = false;
        if (PlayerController.instance.Exists())
            PlayerController.instance.interactBlockTime = Clock.Now;
        UIManager.instance.IfExists()?.playerUIforCashRegister.Active = true;
    }

    protected override void LateTick()
    {
        if (IsUsing != this)
            return;
        if (GetMonitor() is not { } monitor || !isCompleted)
        {
            OnClose();
            return;
        }
        if (!viewCamera.IsEnabled)
        {
            var eye = PlayerController.instance.playerCamera.Entity;
            // Starts where the player is looking from, so that the view glides to the screen and
            // doesn't jump.
            viewCamera.Entity.SetPose(eye.Position, eye.Rotation);
            viewCamera.IsEnabled = true;
            // The map and the station's gauges would stand over the screen.
            UIManager.instance.playerUIforCashRegister.Active = false;
        }
        if (monitor.cameraPositionReference is { } screen)
        {
            // Covers a share of the remaining way each frame: a fifth at 0.02 seconds a frame. The
            // clamp keeps frames longer than 0.1 seconds from overshooting the screen.
            var (eye, step) = (viewCamera.Entity, Scalar.Clamp01(ViewRate * Clock.Delta));
            eye.SetPose(eye.Position.Blend(screen.Position, step), eye.Rotation.Blend(screen.Rotation, step));
        }
        if (monitor.canvasObject is { Active: false } canvas)
            canvas.Active = true;
    }
}
