/*
 * Tries the lemon press, the sign with its lit face and the letter sign in a running scene. The
 * press tests set one down, put a box or a loose item into the player's hand through Carry, and
 * interact with the press, which acts on what is held. The sign tests place the part, change its
 * text, the hour or the unpaid bills, and let game time pass before they check, because the
 * effects show only after some ticks.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Facilities;

/// <summary>The lemon press, the sign and the lit face of the sign, as the catalogue makes them.</summary>
public sealed class FurnishingTests : HandsTest
{
    static Squeezer SetDownPress()
    {
        var press = FurnishingTemplates.Squeezer.Instantiate(Nearby, Quaternion.Identity).Require<Squeezer>();
        TickSeconds(1);
        return press;
    }

    static Pickable Carry(Pickable thing)
    {
        thing.Interact();
        Assert.Same(thing, Pickable.current);
        return thing;
    }

    static Box CarryLemons(int amount)
    {
        var lemons = OrderManager.instance.GetOrder(Products.Lemon.Data.groceryName)!;
        return Carry(Box.Create(lemons, amount, Nearby + Vector3.Right).Pickable).Box!;
    }

    static string SecondLine => UIManager.instance.secondInteractText.Text;

    [Fact]
    public void APressTakesOneLemonAPressFromABoxAndOnceFullSqueezesInsteadOfTakingMore()
    {
        var press = SetDownPress();
        // One short of the four that fill the press, so the first interaction tops it up and the
        // second starts the squeezing.
        press.lemonCount = 3;
        var box = CarryLemons(10);

        press.Interact();
        Assert.Equal((9, 4), (box.amount, press.lemonCount));

        press.Interact();
        Assert.Equal((9, 4), (box.amount, press.lemonCount));
        // Squeezing takes about two seconds: at 1.9 the four lemons are still counted, at 2.1 they
        // are gone and one cup stands by the spawn point.
        TickSeconds(1.9f);
        Assert.Equal(4, press.lemonCount);
        TickSeconds(0.2f);

        Assert.Equal(0, press.lemonCount);
        var cup = Assert.Single(Pickable.pickables, one => one.pickableName == Products.Lemonade.Data.groceryName);
        Assert.True(cup.Position.DistanceTo(press.spawnPoint.Position) < 0.3f);
    }

    [Fact]
    public void TheLastLemonOfABoxTakesTheBoxAndALooseLemonGoesInWhole()
    {
        var press = SetDownPress();
        var box = CarryLemons(1);
        // The box holds a single lemon, so this empties it; the box goes and leaves the hand free
        // for the loose lemon below.
        press.Interact();
        Tick();
        Assert.False(box.Exists());

        var lemon = Carry(Products.Lemon.Template.Instantiate(Nearby, Quaternion.Identity).Require<Pickable>());
        press.Interact();
        Tick();

        Assert.Equal(2, press.lemonCount);
        Assert.False(lemon.Exists());
    }

    [Fact]
    public void SomethingElseInHandIsLeftAloneAndThePromptAsksForLemons()
    {
        var press = SetDownPress();
        var cola = Carry(
            Products
                .All.First(one => one.Data.isDrink)
                .Template.Instantiate(Nearby, Quaternion.Identity)
                .Require<Pickable>()
        );

        press.Interact();
        press.Show();
        Tick();

        Assert.Equal(0, press.lemonCount);
        Assert.True(cola.Exists());
        // The expected line is built from the string table, so the check doesn't depend on the
        // wording of one language.
        Assert.Equal($"{Strings.Get("UI", "You need", Strings.Get("Items", "Lemon"))}\n0/4", SecondLine);
    }

    [Fact]
    public void ASignsTextTravelsInItsRecordAndTheHammerLocksIt()
    {
        var part = FurnishingTemplates.Sign.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity);
        var sign = part.Entity.Require<Sign>();
        sign.text = "Open 24 hours";
        var record = part.GetSaveData();
        // The first sign is gone before the restore, so the text found on the second can only come
        // from the record.
        part.Entity.Destroy();
        Tick();

        var again = FurnishingTemplates.Sign.Part.Restore(record).Entity.Require<Sign>();
        TickSeconds(1.1f);
        Assert.Equal(("Open 24 hours", "Open 24 hours"), (again.text, again.nameText!.Text));

        Assert.True(again.Usable);
        PlayerEquipment.instance.OnUse(PlayerEquipment.HammerSlot);
        TickSeconds(0.5f);
        Assert.False(again.Usable);
    }

    [Fact]
    public void TheSignsFaceLightsAtNightOnlyWhileTheElectricityIsPaidAndAnUnpaidBillLeavesItAsItWas()
    {
        FurnishingTemplates.Sign.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity);
        var face = SignModels.LightBox;
        var bill = new BillsManager.Bill { billType = BillsManager.BillType.Electric, payout = 1 };

        SkyClock.TimeOfDay = 12;
        TickSeconds(1);
        Assert.False(face.EmissionOn);

        // The bill is added before nightfall, while the face is still dark, so it has to keep the
        // light from coming on.
        BillsManager.bills.Add(bill);
        SkyClock.TimeOfDay = 22;
        TickSeconds(1);
        Assert.False(face.EmissionOn);

        BillsManager.bills.Remove(bill);
        TickSeconds(1);
        Assert.True(face.EmissionOn);

        // Now the bill arrives while the face is lit. An unpaid bill stops the light from being
        // switched on, but does not switch it off.
        BillsManager.bills.Add(bill);
        TickSeconds(1);
        Assert.True(face.EmissionOn);
    }

    [Fact]
    public void ALetterSignSpellsItsTextLeftToRightAsReadAndItsOnlyOperationClearsIt()
    {
        var part = FurnishingTemplates.LetterSign.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity);
        var sign = part.Entity.GetInChildren<LetterSign>()!;
        TickSeconds(0.5f);

        var letters = sign.Entity.Children;
        Assert.Equal(sign.text.Length, letters.Count);
        // The reader faces the sign's front, so its first letter stands toward +X, on the reader's left.
        Assert.True(letters[0].LocalPosition.X > letters[^1].LocalPosition.X);
        // Reads the text back from the models alone, so a wrong letter or a wrong order fails here
        // even when the count is right.
        Assert.Equal(
            sign.text,
            string.Concat(letters.Select((letter, i) => Character(sign, i, letter.Require<ModelRenderer>().Model)))
        );

        sign.OnTextChanged();
        Tick();
        Assert.Empty(sign.Entity.Children);
    }

    /// <summary>
    /// The letter groups are used in turn and start over after the last: with three groups, place 4
    /// looks in group 1. Single throws when that group has no letter with this model, or more than
    /// one.
    /// </summary>
    static char Character(LetterSign sign, int place, Model model) =>
        sign.letterGroups[place % sign.letterGroups.Length].letters.Single(one => one.visualObject == model).character;
}
