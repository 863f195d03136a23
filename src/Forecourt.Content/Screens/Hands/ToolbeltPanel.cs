/*
 * Builds the dialog for choosing a tool and the hints for using it, and ties both to the player's
 * PlayerEquipment. Build puts a card in the dialog for each entry of Tools and stores its button
 * in the matching element of belt.equipments, then makes one hidden hint pill per entry of Uses.
 * Cards report clicks and hovering to the belt by slot number. world.Ui, world.Hud and the belt's
 * equipments must be ready before Build is called.
 */
namespace Forecourt.Content.Screens;

/// <summary>The row of tools to choose from, and the hints on how to use the one in the hand.</summary>
public static class ToolbeltPanel
{
    const float CardWidth = 124;
    const float PictureSize = 96;

    static readonly (int Slot, Template Tool)[] Tools =
    [
        (PlayerEquipment.HammerSlot, ToolTemplates.Hammer),
        (PlayerEquipment.MopSlot, ToolTemplates.Mop),
        (PlayerEquipment.SpongeSlot, ToolTemplates.Sponge),
        (PlayerEquipment.HoseSlot, ToolTemplates.Hose),
        (PlayerEquipment.PlungerSlot, ToolTemplates.Plunger),
        (PlayerEquipment.SpraySlot, ToolTemplates.Spray),
        (PlayerEquipment.BatSlot, ToolTemplates.Bat),
    ];

    /// <summary>By slot.</summary>
    static readonly (string Action, string Verb)[] Uses =
    [
        ("Interact", "Repair or Upgrade"),
        ("Interact", "Mop"),
        ("Confirm", "Scrub"),
        ("Confirm", "Rinse"),
        ("Interact", "Unclog"),
        ("Confirm", "Spray"),
        ("Confirm", "Drink"),
        ("Confirm", "Drink"),
        ("Confirm", "Swing"),
    ];

    public static void Build(GameWorld world, PlayerEquipment belt)
    {
        var page = world.Ui.gameCanvas.Dialog("Toolbelt", Icons.Hammer, width: 964);
        page.Root.Active = false;
        world.Ui.equipmentInventoryPanelObject = page.Root;
        // Closing goes through the belt's OnSelect like a click on a card, with -1 in place of a
        // slot, rather than hiding the page here.
        page.Close.OnClick(() => belt.OnSelect(-1));

        var row = page.Body.Row(justify: Align.Centre);
        foreach (var (slot, tool) in Tools)
            belt.equipments[slot].selectButton = AddCard(row, belt, slot, tool);
        belt.nameText = page.Body.Heading().Centred();

        // ConvertAll keeps order and length, so wheelButtons has the same indexes as Uses: element
        // 4 is the hint for "Unclog". Uses has nine entries and Tools seven, so two hints have no
        // card in the dialog.
        world.Ui.wheelButtons = Array.ConvertAll(
            Uses,
            use =>
            {
                var hint = world.Hud.BottomRight.Pill().Hidden();
                hint.KeyHint(PlayerActions.Map[use.Action], use.Verb);
                return hint.Entity;
            }
        );
    }

    static Button AddCard(Element row, PlayerEquipment belt, int slot, Template tool)
    {
        var card = row.CardButton().Wide(CardWidth).OnClick(() => belt.OnSelect(slot));
        // Leaving a card reports the current slot instead, so the belt isn't left on a tool that
        // is no longer pointed at.
        card.HoverChanged += over => belt.OnHover(over ? slot : PlayerEquipment.current);
        card.Refused += PlayerEquipment.SayWhyEmpty;
        card.Icon(Portraits.Of(tool), PictureSize, Color.White).Aligned(Align.Centre);
        card.Lettering(("Items", tool.Name), Theme.SmallText).Centred();
        card.Icon(Icons.Lock, 20).At(Anchor.TopRight, 0).Named("Locked");
        return card;
    }
}
