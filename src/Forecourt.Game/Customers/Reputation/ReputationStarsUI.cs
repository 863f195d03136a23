/*
 * Draws the reputation level as filled stars and shows a short-lived note for each gain.
 * ReputationManager calls OnAdd for gains and CheckStars after a new level or a load.
 */
namespace Forecourt.Game.Customers;

/// <summary>The stars on the screen, and the notes of experience gained that pop up beside them.</summary>
public sealed class ReputationStarsUI : Component
{
    const float PopupSeconds = 4;

    public static ReputationStarsUI? instance;

    public required Sprite emptyStarIcon;
    public required Sprite filledStarIcon;
    public required Template onAddOrRemoveObject;
    public required Entity popupParent;
    public List<Picture> stars = [];

    public void CheckStars()
    {
        // At level 2 the stars at index 0 and 1 are filled and the rest are empty.
        for (var i = 0; i < stars.Count; i++)
            stars[i].Sprite = i < ReputationManager.instance.level ? filledStarIcon : emptyStarIcon;
    }

    public void OnAdd(int amount, string type)
    {
        var popup = onAddOrRemoveObject.Instantiate(popupParent);
        popup.GetInChildren<Label>(includeInactive: true)!.Text = $"+{amount} {Strings.Get("UI", type)}";
        popup.Destroy(PopupSeconds);
        Log.Info(type);
        // OnGainExp calls this before LevelUp, so a new star appears only with LevelUp's own call
        // to CheckStars.
        CheckStars();
    }

    protected override void Created()
    {
        instance = this;
        stars = Entity.GetAllInChildren<Picture>();
    }
}
