/*
 * Draws the warehouse for a given upgrade level. Shell describes the bare room, its walls, floor,
 * gate and windows, and Build lays that room down and hangs everything else on its measures. The
 * front wall stands at z = 0 and the room runs back along -Z. Level 0 is rusty, unlit and
 * neglected, and Build leaves early for it, so goods-in fittings and floor lines belong to the
 * higher levels alone. RollerDoor depends only on the opening it is given.
 */
using static Forecourt.Content.World.WarehouseSize;

namespace Forecourt.Content.Models;

/// <summary>The warehouse: a rusty shed that is reclad and lengthened.</summary>
static class WarehouseModels
{
    public static RoomShell Shell(StationTheme theme, int level)
    {
        // One window for each whole 3 units of depth, so a longer level gains windows at the same
        // spacing. A depth of 10 would give three, at 2.2, 5.2 and 8.2. Both side walls share the
        // list.
        Opening[] clerestory =
        [
            .. Enumerable
                .Range(0, (int)(Depths[level] / 3))
                .Select(i => Opening.Window(2.2f + 3 * i, 1.8f, 3.1f, 3.8f, 3)),
        ];
        return new RoomShell(
            Width,
            Depths[level],
            Height,
            level == 0 ? StationWalls.RustyTin : StationWalls.Tin(theme, level == 2)
        )
        {
            Floor = Surfaces.Concrete.Shaded(level == 0 ? 0.85f : 1),
            Ceiling = Surfaces.Corrugated.In(level == 0 ? 0x9C8B78 : 0xD8DCDA),
            Front = [Gate],
            Left = clerestory,
            Right = clerestory,
        };
    }

    public static void Build(Kit k, StationTheme theme, int level)
    {
        var room = Shell(theme, level);
        room.Build(k);
        k.GableRoof(
            room,
            2,
            Surfaces.Corrugated.In(
                level == 0 ? ClutterModels.Rust
                : level == 1 ? Color.Hex(0x8E989E)
                : theme.Main
            )
        );
        k.RollerDoor(Gate, level == 0 ? ClutterModels.Rust : theme.Accent);
        // The board is drawn at the origin of this frame, so the level 0 tilt turns it about its
        // own centre instead of swinging it round the room's origin.
        using (k.At(new(0, Height + 0.2f, 0), roll: level == 0 ? -6 : 0))
            k.Signboard(
                Vector3.Zero,
                new(4, 0.75f),
                "WAREHOUSE",
                level == 0 ? CanopyModels.Faded(theme.Main) : theme.Main,
                Palette.Cream,
                lit: level > 0
            );
        k.Vent(new(0, Height + 1.2f, 0), new(0.8f, 0.48f));
        // Roof beams every 3 units from just inside the front wall. A depth of 9 gives beams at
        // -0.9, -3.9 and -6.9, and the next, at -9.9, falls outside the room.
        for (var z = -0.9f; z > -room.Depth; z -= 3)
        {
            // The beam is 0.24 high and centred 0.12 below the ceiling, so its top meets the
            // ceiling and its underside, at Height - 0.24, is where the light panels go.
            k.Box(new(0, Height - 0.12f, z), new(Width - 0.4f, 0.24f, 0.14f), room.Style.Trim, 0);
            if (level > 0)
                foreach (var x in (float[])[-2.6f, 2.6f])
                    k.CeilingPanel(new(x, Height - 0.24f, z), new(1.4f, 0.12f), Finish.Glow(0xF6FBFF));
        }
        if (level == 0)
        {
            k.Neglect(room);
            return;
        }
        k.MirrorX(() =>
        {
            k.Add(ClutterModels.Bollard, new(Gate.Right + 0.3f, 0, 0.35f));
            k.WallLamp(new(4.4f, 3.2f, 0), theme.Main);
            // The lines stop 0.6 short of the front and back walls, and lie 0.004 above the floor
            // so that the two surfaces don't flicker.
            k.Line(new(4.2f, 0.004f, -0.6f), new(4.2f, 0.004f, 0.6f - room.Depth), Roadworks.YellowPaint);
        });
        using (k.OnWall(room, Toward.Back, inside: true))
        {
            k.Signboard(new(0, 2.9f, 0), new(3, 0.5f), "GOODS IN", theme.Accent, Palette.Cream);
            k.Poster(new(-2, 1.7f, 0), 0.8f, StationPrints.Noticeboard);
            k.Add(ClutterModels.Extinguisher, new(2, 1.1f, 0.1f));
            // The stack grows with the level: two pallets at level 1, three at level 2. Each lies
            // 0.14 above the last and is turned 5 more, so the pile looks hand-stacked.
            k.Repeat(level + 1, new(0, 0.14f, 0), i => k.Add(ClutterModels.Pallet, new(0.3f, 0, 0.6f), i * 5));
        }
    }

    /// <summary>A shutter rolled up above a gate in a wall that faces +Z.</summary>
    public static void RollerDoor(this Kit k, Opening gate, Finish paint)
    {
        // The housing is centred 0.24 above the gate and is 0.38 high, so its lower edge clears
        // the opening by 0.05.
        k.Box(new(gate.X, gate.Top + 0.24f, 0.16f), new(gate.Width + 0.4f, 0.38f, 0.32f), paint, 0.06f);
        // Three slats hang below the housing. They are 0.065 high at a pitch of 0.075, which
        // leaves a 0.01 groove between them, and they reach only about 0.21 into the opening, so
        // the gate remains open.
        k.Repeat(
            3,
            new(0, -0.075f, 0),
            _ => k.Box(new(gate.X, gate.Top - 0.03f, 0.02f), new(gate.Width, 0.065f, 0.04f), 0xB9BFC2, 0)
        );
    }
}
