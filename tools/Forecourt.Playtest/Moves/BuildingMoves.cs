namespace Forecourt.Playtest;

/// <summary>Working with the hammer, and placing equipment.</summary>
static class BuildingMoves
{
    const float PlacingDistance = 2.2f;

    extension(Tester me)
    {
        /// <summary>The nearest building or machine that goes by this name, such as "Market".</summary>
        public UpgradeablePump Upgradeable(string name) =>
            me.WaitFor(() =>
                UpgradeablePump.upgradeablePumpsAll.Nearest(me.Player.Position, where: one => one.upgradeName == name)
            );

        /// <summary>Takes the hammer from the belt, or else from where it lies.</summary>
        public void TakeHammer()
        {
            if (Hammer.Active)
                return;
            var slot = PlayerEquipment.instance.equipments[PlayerEquipment.HammerSlot];
            if (slot.realWorldObject.Exists())
            {
                if (PlayerEquipment.current >= 0)
                    me.Press("Toolbelt");
                me.Press("Toolbelt");
                // The belt's cards go by the tools' names.
                me.Click(Strings.Get("Items", "Hammer"));
            }
            else
                me.Use(me.WaitFor(() => Equippable.equippables.Nearest(me.Player.Position, where: IsLooseHammer)));
            me.WaitUntil(() => Hammer.Active);
            me.Wait(0.3f);
        }

        /// <summary>Repairs or upgrades something by one level.</summary>
        public void Upgrade(UpgradeablePump thing)
        {
            var level = thing.currentUpgrade;
            me.TakeHammer();
            me.Use(thing);
            me.ExpectEqual(level + 1, thing.currentUpgrade);
            me.WaitUntil(() => me.Player.View is { LooksDown: false, LooksBack: false });
        }

        /// <summary>Picks an equipment box up, with empty hands.</summary>
        public void TakeBox(Box box)
        {
            if (Pickable.current == box.Pickable)
                return;
            if (PlayerEquipment.current >= 0)
                me.Press("Toolbelt");
            me.Use(box.Pickable);
            me.WaitUntil(() => Pickable.current == box.Pickable);
            me.Wait(0.3f);
        }

        /// <summary>Walks up to a socket with a box in hand and looks at its ghost.</summary>
        public void AimAt(BuildingSocket socket)
        {
            me.WaitUntil(() => socket.m_Preview is not null);
            var ghost = socket.PreviewBounds.Center;
            var before = socket.Position + socket.Entity.Forward * PlacingDistance;
            me.WalkTo(before with { Y = me.Player.Position.Y }, within: 0.8f);
            me.LookAt(ghost);
            me.WaitUntil(() => BuildingPlacer.instance.AimedAt == socket, 1);
        }

        /// <summary>Places one part out of a box, on the nearest free socket unless one is given.</summary>
        public BuildingPart Place(Box box, BuildingSocket? socket = null)
        {
            var kind = box.Pickable.buildingPart!;
            me.TakeBox(box);
            socket ??= me.WaitFor(() =>
                BuildingSocket.sockets.Nearest(me.Player.Position, where: one => one.IsFree(kind))
            );
            me.AimAt(socket);
            me.Press("Confirm");
            me.Expect(socket.IsBusy(kind));
            me.Wait(0.5f);
            return BuildingPart.parts.Nearest(socket.Position, where: part => part.Name == kind.Name)!;
        }
    }

    static bool IsLooseHammer(Equippable tool) =>
        tool.index == PlayerEquipment.HammerSlot && tool.Entity.ActiveInHierarchy;
}
