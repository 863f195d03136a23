namespace Forecourt.Game.Activities;

/// <summary>Drops a jumping box into the chat's little view for each chat message, up to a number of boxes.</summary>
public sealed class BoxSpawner : Component
{
    const float SpawnRadius = 3;

    public ChatClient? client;
    public required Template boxPrefab;

    /// <summary>Where the boxes are made: the origin of their plane.</summary>
    public required Entity field;
    public int maxBoxCount = 100;
    public int spawnCount;

    protected override void Started()
    {
        client = ChatClient.instance.IfExists();
        client?.NewMessage += NewMessage;
    }

    protected override void Destroyed()
    {
        if (client.IfExists() is { } chat)
            chat.NewMessage -= NewMessage;
    }

    public void NewMessage(ChatMessage message)
    {
        if (spawnCount >= maxBoxCount)
        {
            Log.Info("MAX COUNT REACHED! CANNOT SPAWN ANY MORE BOXES!");
            return;
        }
        Log.Info("New chatter object received! Chatter name: " + message.displayName);
        var at = Chance.InsideCircle() * SpawnRadius;
        var box = boxPrefab.Instantiate(field);
        var controller = box.Require<BoxController>();
        controller.position = at;
        controller.Initialize(message);
        spawnCount++;
    }
}
