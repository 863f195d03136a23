/*
 * Adds stains, streaks and weeds to a RoomShell that stands at the kit's origin. Neglect goes
 * round the four walls, steps onto each face with OnWall, and lets Damp and Overgrow draw in that
 * face's own space, where x runs from the wall's middle and y from its foot. Sizes and gaps are
 * drawn in sequence from k.Dice, so adding or removing a draw shifts those after it.
 */
namespace Forecourt.Content.Models;

/// <summary>What years of neglect do to a building.</summary>
public static class Decay
{
    /// <summary>Damp down every wall, inside and out, grime on the floor, and weeds round the foot.</summary>
    public static void Neglect(this Kit k, RoomShell room)
    {
        foreach (var wall in (Toward[])[Toward.Front, Toward.Back, Toward.Left, Toward.Right])
        {
            var (length, openings) = wall switch
            {
                Toward.Front => (room.Width, room.Front),
                Toward.Back => (room.Width, room.Back),
                _ => (room.Depth, []),
            };
            // The inner face loses a wall's thickness at each end: a 6 m wall leaves 5.6 m to
            // streak.
            using (k.OnWall(room, wall, inside: true))
                k.Damp(length - 2 * Walls.Thickness, room.Height);
            using (k.OnWall(room, wall, inside: false))
            {
                k.Damp(length, room.Height);
                k.Overgrow(length, openings);
            }
        }
        // One stain for each 9 square metres begun, so a 6 by 5 room gets 4. They lie at 0.008,
        // just over the floor sheet at 0.006.
        for (var i = 0; i < room.Width * room.Depth / 9; i++)
        {
            var place = k.Dice.InsideCircle() * (room.Footprint / 2 - Vector2.One);
            k.Stain(room.Middle + new Vector3(place.X, 0.008f, place.Y), new(0.9f, 0.7f), 0x3E3426, 0.16f);
        }
    }

    /// <summary>Streaks that run down from the top of a wall, and end above its openings.</summary>
    static void Damp(this Kit k, float length, float height)
    {
        // Stopping 0.5 short of the end keeps even the widest streak, 0.5, on the wall.
        for (var x = -length / 2; x < length / 2 - 0.5f; x += k.Dice.Between(0.1f, 0.6f))
        {
            var (right, bottom) = (x + k.Dice.Between(0.08f, 0.5f), height - k.Dice.Between(0.25f, 0.75f));
            k.Gradient(
                new(x, height, 0.004f),
                new(right, height, 0.004f),
                new(right - 0.03f, bottom, 0.004f),
                new(x + 0.03f, bottom, 0.004f),
                Vector3.Forward,
                Finish.Decal(0x43351F, k.Dice.Between(0.15f, 0.45f)),
                Color.White.WithAlpha(0)
            );
        }
    }

    static void Overgrow(this Kit k, float length, Opening[] openings)
    {
        for (var x = 0.7f - length / 2; x < length / 2 - 0.6f; x += k.Dice.Between(0.2f, 2.2f))
        {
            var here = x;
            // An opening that reaches the ground is kept clear for 0.6 on either side: a 1.2 wide
            // door at 0 bars weeds while x is within 1.2 of it.
            if (openings.Any(opening => opening.Bottom == 0 && MathF.Abs(opening.X - here) < opening.Width / 2 + 0.6f))
                continue;
            // At z 0.032 the stain lies just in front of a plinth, whose face is at 0.03.
            k.Stain(new(x, 0.1f, 0.032f), new(0.65f, k.Dice.Between(0.2f, 0.5f)), 0x4D5B32, 0.3f, Toward.Front);
            k.Add(k.Dice.Pick(PlantModels.Weeds), new(x, -0.02f, 0.15f), x * 90, k.Dice.Between(0.7f, 1.5f));
        }
    }
}
