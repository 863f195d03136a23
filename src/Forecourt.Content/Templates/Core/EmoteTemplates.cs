/*
 * Builds a template for each mood from a badge model, one shared pop-up animation and a component
 * on the root that deals with the camera. The clip moves only the badge child, so the root's own
 * transform stays free of it.
 */
namespace Forecourt.Content.Templates;

/// <summary>The four moods, which pop up, bob and shrink away within their three seconds.</summary>
public static class EmoteTemplates
{
    public static readonly Template Happy = Emote("Happy", () => EmoteModels.Happy);
    public static readonly Template Love = Emote("Love", () => EmoteModels.Love);
    public static readonly Template Gross = Emote("Gross", () => EmoteModels.Gross);
    public static readonly Template Sad = Emote("Sad", () => EmoteModels.Sad);

    const string Badge = "Badge";

    /// <summary>
    /// Scale overshoots to 1.2 at 0.15 seconds, settles at 1 by 0.3 and holds until 2.7. Both
    /// tracks find the model by the Badge name, so the child must carry it.
    /// </summary>
    static readonly AnimationGraph Pop = AnimationGraph.Playing(
        new Clip(3)
            .Stretch(
                Badge,
                (0, new(0.01f)),
                (0.15f, new(1.2f)),
                (0.3f, Vector3.One),
                (2.7f, Vector3.One),
                (3, new(0.01f))
            )
            .Shift(
                Badge,
                (0, Vector3.Zero),
                (0.3f, Vector3.Up * 0.14f),
                (1.5f, Vector3.Up * 0.1f),
                (3, Vector3.Up * 0.2f)
            )
    );

    static Template Emote(string mood, Func<Model> model) =>
        new(
            $"{mood} Emote",
            emote =>
            {
                emote.AddModel(Badge, model());
                emote.Add(new Animator(Pop));
                emote.Add<LookAtToCamera>();
            }
        );
}
