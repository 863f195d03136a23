/*
 * Builds the hand tools through one shared recipe, Tool, and the ladder by a recipe of its own. A
 * tool is a shown model with a loose body of mass 1 and an Equippable that ties it to a slot of
 * PlayerEquipment. Extras such as the hammer's blinker or the spray's Pickable come in through the
 * extend action, which runs last. The ladder gets colliders but no loose body, and its models
 * become upgrade levels.
 */
namespace Forecourt.Content.Templates;

/// <summary>The tools as they lie in the world, and the ladder.</summary>
public static class ToolTemplates
{
    const float BlinkSeconds = 0.5f;
    const int LadderUpgradePrice = 100;

    /// <summary>
    /// Require finds the Equippable because Tool adds it before running this action.
    /// </summary>
    public static readonly Template Hammer = Tool(
        "Hammer",
        PlayerEquipment.HammerSlot,
        ToolModels.Hammer,
        tool => tool.Add(new Blinker { interval = BlinkSeconds, blink = tool.Require<Equippable>().DisableOutline })
    );
    public static readonly Template Mop = Tool("Mop", PlayerEquipment.MopSlot, ToolModels.Mop);
    public static readonly Template Sponge = Tool("Sponge", PlayerEquipment.SpongeSlot, ToolModels.Sponge);
    public static readonly Template Hose = Tool("Hose", PlayerEquipment.HoseSlot, ToolModels.Hose);
    public static readonly Template Plunger = Tool("Plunger", PlayerEquipment.PlungerSlot, ToolModels.Plunger);
    public static readonly Template Bat = Tool("Bat", PlayerEquipment.BatSlot, ToolModels.Bat);

    // Workers ask a can's Pickable whether the player has finished with it. The player takes it as a tool.
    public static readonly Template Spray = Tool(
        "Fragrance Spray",
        PlayerEquipment.SpraySlot,
        ToolModels.Spray,
        can => can.Add(new Pickable { pickableName = "Fragrance Spray", IsEnabled = false })
    );

    public static readonly Template Ladder = new(
        "Ladder",
        ladder =>
        {
            ladder.AddColliders(YardModels.Ladders[0]);
            // ToList runs the query once. Enumerating it again would add the models a second time,
            // and the levels hidden below would not be the ones given to the upgrades.
            var levels = YardModels.Ladders.Select((model, level) => ladder.AddModel($"Level {level}", model)).ToList();
            levels.ForEach(level => level.Active = level == levels[0]);
            ladder.Add(
                new UpgradeablePump
                {
                    upgradeName = "Ladder",
                    upgradePrice = LadderUpgradePrice,
                    manualSave = true,
                    pumpUpgrades = levels.ConvertAll(level => new PumpUpgrade([level])),
                }
            );
            // Foot and top lie in front of the ladder and are turned by 180 degrees. The landing
            // point lies behind it, 1.3 higher than the top.
            ladder.Add(
                new Ladder
                {
                    lowerPoint = ladder.AddChild("Foot", new(0, FirstPersonController.EyeHeight, 0.5f), 180),
                    upperPoint = ladder.AddChild("Top", new(0, YardModels.LadderHeight + 0.7f, 0.2f), 180),
                    raycastPoint = ladder.AddChild("Landing", new(0, YardModels.LadderHeight + 2, -1.3f)),
                }
            );
        }
    );

    static Template Tool(string name, int slot, Model model, Action<Entity>? extend = null) =>
        new(
            name,
            tool =>
            {
                tool.Show(model);
                tool.MakeLoose(model, mass: 1);
                tool.Add(new Equippable { itemName = name, index = slot });
                extend?.Invoke(tool);
            }
        );
}
