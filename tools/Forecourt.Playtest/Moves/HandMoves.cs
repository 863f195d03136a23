namespace Forecourt.Playtest;

/// <summary>Picking things up and choosing tools.</summary>
static class HandMoves
{
    /// <summary>A thing that was just taken answers to no key for a moment.</summary>
    const float SettleSeconds = 0.35f;

    extension(Tester me)
    {
        public void PickUp(Pickable thing)
        {
            me.PutToolAway();
            me.Use(thing);
            me.Expect(Pickable.current == thing);
            me.Wait(SettleSeconds);
        }

        /// <summary>Takes a slot's tool from the belt, or else the nearest one that is lying about.</summary>
        public void TakeTool(int index)
        {
            if (PlayerEquipment.current == index)
                return;
            var slot = PlayerEquipment.instance.equipments[index];
            if (slot.realWorldObject.Exists())
            {
                me.PutToolAway();
                me.Press("Toolbelt");
                me.Click(slot.selectButton!);
            }
            else
                me.Use(
                    me.WaitFor(() =>
                        Equippable.equippables.Nearest(
                            me.Player.Position,
                            where: tool => tool.index == index && tool.IsRunning
                        )
                    )
                );
            me.ExpectEqual(index, PlayerEquipment.current);
            me.Wait(SettleSeconds);
        }

        public void PutToolAway()
        {
            if (PlayerEquipment.current >= 0)
                me.Press("Toolbelt");
        }
    }
}
