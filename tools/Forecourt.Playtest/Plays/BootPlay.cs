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
        me.Wait(10);
        me.Expect(Clock.SinceSceneLoad >= 10);
        me.Shot("running");
    }
}
