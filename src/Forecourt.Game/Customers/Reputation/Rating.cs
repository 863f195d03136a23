namespace Forecourt.Game.Customers;

/// <summary>One review of the station.</summary>
public sealed class Rating : System.Text.Json.Serialization.IJsonOnDeserialized
{
    /// <summary>Stars, from 0 to 5.</summary>
    public int ratingAmount;

    /// <summary>A key of the "Conversations" table, or a viewer's own words.</summary>
    public string message = "";

    public string from = "";
    public int exp;
    public bool isReaded;

    /// <summary>Whether a viewer of the live stream wrote it.</summary>
    public bool fromTwitch;

    /// <summary>Far more than a single review gives, which is a few points for each of its stars.</summary>
    const int MostExp = 1000;

    public void OnDeserialized()
    {
        ratingAmount = Stored.Count(ratingAmount, "its stars", 5);
        exp = Stored.Count(exp, "its experience", MostExp);
    }
}
