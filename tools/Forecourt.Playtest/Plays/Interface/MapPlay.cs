/*
 * Checks the small map and the big map against the player's real view and position in a single
 * launch. The first step leaves the view at heading 300 and the big map's arrow is then held to
 * that number, so nothing may turn the player in between. ExpectAlong judges the arrow on either
 * map.
 */
namespace Forecourt.Playtest;

/// <summary>Finds the way by the two maps: north the same way on both, the arrow along the view, every name legible.</summary>
sealed class MapPlay : Play
{
    public override string Name => "map";
    public override string Summary =>
        "Turns about and opens the map: both maps agree with the view, and the names stand clear and tell the stations apart.";
    public override Action<Tester>[] Launches => [FindTheWay];

    static void FindTheWay(Tester me)
    {
        var slot = new PreparedSlot().WorkingStation();
        me.OpenGame(slot);
        var small = UIManager.instance.minimapRendererCanvasGroup.Entity.GetInChildren<MapView>()!;

        me.Step("the small map's arrow turns with the view");
        foreach (var heading in (float[])[0, 90, 200, 300])
        {
            var eye = me.Player.playerCamera.Entity.Position;
            // The view is tilted by 25 as well, so the arrow must follow the turn alone.
            me.LookAt(eye + Quaternion.FromAngles(25, heading, 0) * Vector3.Forward * 10);
            me.Wait(0.2f);
            ExpectAlong(me, small, heading);
        }
        me.Shot("small map");

        me.Step("the big map is drawn as the small one is, and names each station by whose it is");
        me.Press("Map");
        me.WaitUntil(() => UIManager.instance.fullMap!.IsOpen);
        me.Wait(0.3f);
        var whole = UIManager.instance.fullMap!.GetInChildren<MapView>()!;
        ExpectAlong(me, whole, 300);
        var here = me.Player.Position;
        // Y grows downwards on the map, so a place 50 further north must have the smaller Y.
        me.Expect(whole.PlaceOf(here + Vector3.Forward * 50).Y < whole.PlaceOf(here).Y, "north up on the big map");
        me.Expect(small.PlaceOf(here + Vector3.Forward * 50).Y < small.PlaceOf(here).Y, "north up on the small map");
        var names = whole.Captions;
        // Starting j after i compares each pair once and no name with itself: three names give
        // 0-1, 0-2 and 1-2.
        for (var i = 0; i < names.Count; i++)
        for (var j = i + 1; j < names.Count; j++)
            me.Expect(names[i].Plate.Overlap(names[j].Plate).IsEmpty, $"{names[i].Text} clear of {names[j].Text}");
        foreach (var key in (string[])["Map your station", "Map station for sale", "Map home"])
            me.Expect(names.Any(name => name.Text == Strings.Get("UI", key)), $"the name \"{key}\" on the map");
        me.Shot("big map");
        me.Press("Map");
        me.WaitUntil(() => !UIManager.instance.fullMap!.IsOpen);
    }

    static void ExpectAlong(Tester me, MapView map, float heading)
    {
        // Wraps the difference into -180 to 180, so that headings on either side of north count as
        // close: an arrow at 359 for heading 0 gives 899 % 360 - 180 = -1.
        var turn = ((map.PlayerArrow.Heading - heading) % 360 + 540) % 360 - 180;
        me.Expect(MathF.Abs(turn) < 2, $"the arrow at {map.PlayerArrow.Heading} to point along the view at {heading}");
    }
}
