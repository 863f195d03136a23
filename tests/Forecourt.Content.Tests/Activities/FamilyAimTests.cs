namespace Forecourt.Content.Tests.Activities;

/// <summary>What a newcomer sees when aiming at the family at home, on the first morning.</summary>
public sealed class FamilyAimTests : ContentTest
{
    /// <summary>
    /// A new game starts with the girlfriend in view. Wherever the aim falls on her, up to the top of her head, she
    /// answers, and not the house behind her with its hammer prompt.
    /// </summary>
    [Fact]
    public void The_girlfriend_answers_for_herself_from_head_to_foot()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1);
        var player = PlayerController.instance;
        var her = Girlfriend.instance!;
        var eye = player.playerCamera.Entity;
        Assert.Equal(her, player.currentInteractable as Girlfriend);

        var across = Vector3.Cross(Vector3.Up, (her.Position - eye.Position).Flat.Normalized);
        var head = People.StandingHeight * TownLooks.Girlfriend.Height;
        foreach (
            var (height, side) in (ReadOnlySpan<(float, float)>)
                [(0.4f, 0), (1.2f, 0.2f), (1.5f, -0.1f), (head - 0.04f, 0)]
        )
        {
            player.walker.View.TargetRotation = Quaternion.Facing(
                her.Position + Vector3.Up * height + across * side - eye.Position
            );
            TickSeconds(0.2f);
            Assert.Equal(her, player.currentInteractable as Girlfriend);
            Assert.DoesNotContain("hammer", UIManager.instance.interactText.Text, StringComparison.OrdinalIgnoreCase);
        }
    }
}
