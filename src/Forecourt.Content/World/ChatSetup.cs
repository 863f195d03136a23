namespace Forecourt.Content.World;

/// <summary>The live stream's chat: its connection, the listener that brings viewers in, its vote, and the chatters' boxes.</summary>
public static class ChatSetup
{
    public static void Add(GameWorld world)
    {
        world.AddManager(new ChatClient());
        VoteHud.Add(world, world.AddManager(new ExampleIRCListener()));
        ChatterHud.Add(world);
    }
}
