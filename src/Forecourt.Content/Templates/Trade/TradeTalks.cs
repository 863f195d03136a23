namespace Forecourt.Content.Templates;

/// <summary>
/// What the traders say. Each conversation ends on a line with answers, and the first answer of every line leads to
/// the deal, since a new player can give no other.
/// </summary>
public static class TradeTalks
{
    /// <summary>A buyer: {0} is the asking price, {1} the buyer's offer.</summary>
    public static DialogueMain[] Buyer(Dialogue talk) =>
        [
            Talk(
                "Normal",
                Line("Buyer_Greeting"),
                Line("Buyer_Offer", Deal(talk, "Buyer_Accept"), Haggle(talk), Fight(talk))
            ),
            Talk(
                "BargainBad",
                Line("Buyer_TooMuch", Deal(talk, "Buyer_TakeOffer"), Haggle(talk, "Buyer_TryAgain"), Fight(talk))
            ),
            Talk(
                "BargainAlmostExtraBad",
                Line("Buyer_Warning", Deal(talk, "Buyer_TakeOffer"), Haggle(talk, "Buyer_LastTry"), Fight(talk))
            ),
            Talk("BargainExtraBad", Line("Buyer_Annoyed", Deal(talk, "Buyer_TakeOffer"), Fight(talk, "Buyer_Goodbye"))),
        ];

    /// <summary>A seller of a car: {0} is the asking price.</summary>
    public static DialogueMain[] CarSeller(Dialogue talk) => Seller(talk, "CarSeller_Greeting", "CarSeller_Pitch");

    /// <summary>A seller of an antique: {0} is the asking price.</summary>
    public static DialogueMain[] AntiqueSeller(Dialogue talk) =>
        Seller(talk, "AntiqueSeller_Greeting", "AntiqueSeller_Pitch");

    static DialogueMain[] Seller(Dialogue talk, string greeting, string pitch) =>
        [
            Talk("Normal", new(greeting), new(pitch, Deal(talk, "Seller_Accept"), Haggle(talk), Leave(talk))),
            Talk(
                "BargainBad",
                Line("Seller_TooLow", Deal(talk, "Seller_PayAsked"), Haggle(talk, "Seller_TryAgain"), Leave(talk))
            ),
            Talk(
                "BargainAlmostExtraBad",
                Line("Seller_Warning", Deal(talk, "Seller_PayAsked"), Haggle(talk, "Seller_LastTry"), Leave(talk))
            ),
            Talk(
                "BargainExtraBad",
                Line("Seller_Insulted", Deal(talk, "Seller_PayAsked"), Fight(talk, "Seller_Goodbye"))
            ),
        ];

    static DialogueEntry Line(string key, params DialogueChoice[] choices) => new(key, choices);

    static DialogueMain Talk(string name, params DialogueEntry[] entries) =>
        new() { text = name, dialogueEntries = entries };

    static DialogueChoice Deal(Dialogue talk, string text) => new(text, talk.OnPriceAccepted);

    static DialogueChoice Haggle(Dialogue talk, string text = "Haggle") => new(text, talk.OpenBargainPanel);

    static DialogueChoice Fight(Dialogue talk, string text = "Buyer_Refuse") => new(text, talk.OnFight);

    static DialogueChoice Leave(Dialogue talk) => new("Seller_NotToday", talk.OnDialogueEnded);
}
