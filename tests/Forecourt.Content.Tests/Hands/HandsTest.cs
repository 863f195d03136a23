/*
 * Writes a slot with the tutorial steps marked done, opens the game from it and places the player,
 * so derived tests start from the same spot.
 */
namespace Forecourt.Content.Tests.Hands;

/// <summary>The whole game scene, with the tutorial behind it and the player on the first station's forecourt.</summary>
public abstract class HandsTest : ContentTest
{
    protected HandsTest()
    {
        var slot = Slots.CopyOf();
        foreach (var step in Enum.GetValues<TutorialType>())
            slot.Set($"Tutorial_{step}", true);
        slot.WriteOut();
        OpenGame();
    }

    protected static PlayerController Player => PlayerController.instance;

    protected static Vector3 Nearby => Player.Position + new Vector3(0, 0.5f, 2);

    protected static void SaveAndReload()
    {
        TickSeconds(1);
        Assert.True(SaveManager.instance.Save(force: true));
        // The reload must wait for the save to finish, or it could read an incomplete one.
        TickUntil(() => !SaveManager.saving);
        OpenGame();
    }

    protected static void Use(IInteractable thing)
    {
        Assert.True(thing.Usable);
        thing.Interact();
        TickSeconds(0.3f);
    }

    static void OpenGame()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1);
        // Loading restores the player's saved position, so the move has to come after it.
        Player.MoveTo(StationManager.stationManagers[0].Entity.ToWorld(new(-4, 0, 15)), yaw: 0);
    }
}
