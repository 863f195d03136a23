/*
 * Reads the toolbelt's keys each tick and keeps the drop hint and durability text in step with the
 * hand. Nothing is read while the view is elsewhere or the game is paused. The toolbelt key closes
 * the open panel, else puts the held tool away, else opens the panel.
 */
namespace Forecourt.Game.Interface;

public sealed partial class PlayerEquipment
{
    const float SettleSeconds = 0.25f;

    float? shownDurability;

    protected override void Tick()
    {
        if (PlayerController.IsViewElsewhere || Ui.IsPaused)
            return;
        var input = StarterAssetsInputs.instance;
        // OnUse stamps lastInteractTime, so for a quarter of a second after a tool is taken the
        // drop input is ignored and the hint stays as it was.
        if (Clock.Now > lastInteractTime + SettleSeconds)
        {
            if (current >= 0 && input.drop)
                OnDeselect(drop: true);
            Ui.pressToDropCanvasGroup.Alpha = current >= 0 ? 1 : 0;
            ShowDurability(GetCurrent()?.durability);
        }
        if (input.toolbelt)
            OnToolbeltKey();
    }

    void ShowDurability(float? durability)
    {
        // Writes the label only on a change; null stands for an empty hand or a drink and clears
        // it.
        if (durability == shownDurability)
            return;
        shownDurability = durability;
        Ui.durabilityText.Text = durability is null ? "" : $"%{Numbers.Of(durability.Value, "F1")}";
    }

    void OnToolbeltKey()
    {
        if (Ui.equipmentInventoryPanelObject.TryClose())
            return;
        // With a tool in hand the first press only puts it away; a second one opens the panel.
        if (current >= 0)
            OnDeselect(drop: false);
        else if (PumpHand.current is null)
            OpenToolbelt();
    }

    /// <summary>A slot stays empty until its tool is picked up, which the tutorial keeps for later.</summary>
    public static void SayWhyEmpty()
    {
        if (TutorialManager.IsCompleted())
            Notice.Show("Pick up this tool first");
        else
            TutorialManager.NotifyRefusal();
    }

    void OpenToolbelt()
    {
        foreach (var slot in equipments)
        {
            // Refreshed at each opening, so a slot can be chosen only while its tool exists.
            var filled = slot.realWorldObject.Exists();
            slot.selectButton?.Interactable = filled;
            slot.selectButton?.Entity.FindChild("Locked")?.Active = !filled;
        }
        Ui.equipmentInventoryPanelObject?.Active = true;
        MyAdsScript.Instance?.RemoveAdeeoIconAd();
    }
}
