/*
 * Opens the game scene and checks that it is the current one, that the clock advances over ten
 * seconds and that the player can walk.
 */
namespace Forecourt.Playtest;

sealed class BootPlay : Play
{
    public override string Name => "boot";
    public override string Summary => "The game scene opens in the window and runs.";
    public override bool NeedsWindow => true;
    public override Action<Tester>[] Launches => [Boot];

    static void Boot(Tester me)
    {
        me.Step("open the game scene");
        me.OpenGame();
        me.ExpectEqual(SceneNames.Game, Scene.Name);

        me.Step("let it run");
        var morning = SkyClock.Date;
        me.Wait(10);
        me.Expect(SkyClock.Date > morning);

        me.Step("take a few steps");
        var start = me.Player.Position;
        me.WalkTo(start + me.Player.Entity.Forward * 2);
        // With this tolerance a walk of 1.3 to 2.7 passes, so stopping a little short is allowed.
        me.ExpectNear(2, me.Player.Position.DistanceTo(start), tolerance: 0.7);
        me.Shot("running");
    }
}
