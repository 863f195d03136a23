/*
 * Checks how the girlfriend, the mother and the babies lose their spirits day by day, when they
 * write, when they go, and what a save keeps. Home builds the family into each scene that opens
 * and stores it in a static field. After a reload that field holds the new family, while the
 * variables a test took from Begin still point at the old one. Days are passed by raising the
 * daily event.
 */
namespace Forecourt.Game.Tests;

public sealed class FamilyTests : CoreTest
{
    /// <summary>The girlfriend, the mother, two babies and the go-between, as the home holds them.</summary>
    sealed record Family(Girlfriend Her, Mother Mum, Baby[] Babies, Entity GoBetween)
    {
        public static Family In(Entity stage)
        {
            var goBetween = stage.AddChild("Go-between");
            goBetween.Add<Dialogue>();
            goBetween.Add<GetGirlfriendBack>();
            // Starts hidden, and is shown when the girlfriend leaves.
            goBetween.Active = false;
            Baby[] babies = [.. Enumerable.Range(1, 2).Select(i => NewBaby(stage, $"Baby{i}"))];
            var her = stage.AddChild("Girlfriend");
            var girlfriend = her.Add(
                new Girlfriend
                {
                    dialogue = her.Add<Dialogue>(),
                    sexCameraPositionReference = her.AddChild("View"),
                    sexVisual = her.AddChild("Glow"),
                    babyVisuals = [.. babies.Select(baby => baby.Entity)],
                    whenLostObject = goBetween,
                }
            );
            var mum = stage.AddChild("Mother");
            var mother = mum.Add(new Mother { dialogue = mum.Add<Dialogue>() });
            return new Family(girlfriend, mother, babies, goBetween);
        }

        static Baby NewBaby(Entity stage, string name)
        {
            var entity = stage.AddChild(name);
            return entity.Add(new Baby { dialogue = entity.Add<Dialogue>() });
        }
    }

    /// <summary>
    /// Replaced whenever Home runs, so read it again after each SaveAndReload.
    /// </summary>
    static Family family = null!;

    static void Home(Entity stage) => family = Family.In(stage);

    static Family Begin()
    {
        OpenScene(Home);
        WaitForLoad();
        Tick();
        return family;
    }

    /// <summary>
    /// Raises the event without moving the clock, so only its handlers see a day go by.
    /// </summary>
    static void PassDays(int days)
    {
        for (var i = 0; i < days; i++)
            SkyClock.RaiseDayPassed();
    }

    static int Mails(string from) => MailManager.emails.Count(mail => mail.from == from);

    [Fact]
    public void Her_love_falls_three_a_day_and_she_asks_for_attention_once_at_twenty()
    {
        var (her, _, _, _) = Begin();
        PassDays(1);
        Assert.Equal(47, her.love);
        // Nine days make 50 - 27 = 23, still above twenty. The two after them reach 20 and then
        // 17, and bring one mail between them.
        PassDays(8);
        Assert.Equal((23, 0), (her.love, Mails(Girlfriend.ReminderSender)));
        PassDays(2);
        Assert.Equal((17, 1), (her.love, Mails(Girlfriend.ReminderSender)));
    }

    [Fact]
    public void Love_stops_at_a_hundred_and_at_zero_she_leaves_for_good_of_gifts_and_deliveries()
    {
        var (her, _, _, goBetween) = Begin();
        her.love = 98;
        her.ChangeLove(20);
        Assert.Equal(100, her.love);

        her.love = 2;
        // The upper end is held at 100, but the lower is not held at zero: 2 - 3 stays at -1.
        PassDays(1);
        Assert.Equal(-1, her.love);
        Assert.True(!her.Entity.Active && goBetween.Active);
        Assert.Equal(1, Mails(Girlfriend.LeavingSender));
        // A delivery home no longer reaches her, nor does another day.
        her.ChangeLove(5);
        PassDays(1);
        Assert.Equal((-1, false), (her.love, her.Entity.Active));

        SaveAndReload(Home);
        Assert.Equal((-1, false, true), (family.Her.love, family.Her.Entity.Active, family.GoBetween.Active));
        // Still one mail, so loading a family she has left does not play her leaving again.
        Assert.Equal(1, Mails(Girlfriend.LeavingSender));
    }

    [Fact]
    public void A_lost_baby_takes_the_family_once_and_a_load_only_keeps_it_away()
    {
        var (her, mum, babies, _) = Begin();
        her.babyCount = 2;
        her.ShowBabies();
        Assert.All(babies, baby => Assert.True(baby.Entity.Active));
        // A day costs a baby three, so this one reaches zero and is lost. Her love and the
        // mother's health fall to zero with it, far more than a day takes.
        babies[1].happiness = 3;
        PassDays(1);
        Assert.False(babies[1].Entity.Active);
        Assert.True(her.love <= 0 && mum.mental <= 0 && !her.Entity.Active && !mum.Entity.Active);
        Assert.Equal((1, 1), (Mails(Girlfriend.LeavingSender), Mails(Mother.DeathSender)));

        // Brought back, she has the baby who is still here, and not the one who is gone.
        Balance = GetGirlfriendBack.Fee;
        family.GoBetween.Require<GetGirlfriendBack>().GetBack();
        Assert.Equal((50, 0f), (her.love, Balance));
        Assert.Equal([true, false], babies.Select(baby => baby.Entity.Active));

        SaveAndReload(Home);
        Assert.Equal((50, true), (family.Her.love, family.Her.Entity.Active));
        Assert.Equal([true, false], family.Babies.Select(baby => baby.Entity.Active));
        // The saved zero is what keeps the lost baby away after a load.
        Assert.Equal(0, family.Babies[1].happiness);
        // The dead stay dead, whatever the deliveries home.
        family.Mum.ChangeMental(5);
        Assert.False(family.Mum.Entity.Active);
    }

    [Fact]
    public void Paying_for_her_return_needs_the_whole_fee()
    {
        var (her, _, _, goBetween) = Begin();
        her.ChangeLove(-60);
        // One cent short: her love stays at 50 - 60 = -10, and no money is taken.
        Balance = GetGirlfriendBack.Fee - 0.01f;
        goBetween.Require<GetGirlfriendBack>().GetBack();
        Assert.Equal((-10, GetGirlfriendBack.Fee - 0.01f), (her.love, Balance));
        Assert.Equal(1, NoticeCount("Not Enough Money"));
    }

    [Fact]
    public void Only_babies_who_are_born_and_here_show_and_only_born_ones_miss_anyone()
    {
        var (her, _, babies, _) = Begin();
        Assert.All(babies, baby => Assert.False(baby.Entity.Active));
        PassDays(1);
        Assert.All(babies, baby => Assert.Equal(50, baby.happiness));

        her.babyCount = 1;
        her.ShowBabies();
        PassDays(1);
        // The born baby loses three while the unborn one keeps its 50.
        Assert.Equal([47, 50], babies.Select(baby => baby.happiness));
        // Height is ignored: five up and half a unit across still counts as near. Exactly one unit
        // across, below, is already outside the radius.
        Assert.Same(babies[0], Baby.Nearest(babies[0].Position + new Vector3(0, 5, 0.5f), 1));
        Assert.Null(Baby.Nearest(babies[0].Position + new Vector3(1, 0, 0), 1));
    }

    [Fact]
    public void A_baby_keeps_its_happiness_and_name_under_keys_of_its_own()
    {
        var (her, _, babies, _) = Begin();
        her.babyCount = 2;
        her.ShowBabies();
        babies[1].happiness = 85;
        babies[1].SetName("Lily");
        SaveAndWait();
        // The key joins Baby to the entity's name, Baby2, so siblings need different names to keep
        // their values apart.
        Assert.Equal(85, Slots.Read("BabyBaby2_Happiness", 0));
        Assert.Equal("Lily", Slots.Read("BabyBaby2_Name", ""));

        SaveAndReload(Home);
        Assert.Equal((85, "Lily"), (family.Babies[1].happiness, family.Babies[1].overrideName));
        Assert.Equal((2, 50), (family.Her.babyCount, family.Her.love));
    }

    /// <summary>
    /// Both sides of each limit: below 10 is Sick, 10 to 24 is Bad, and 25 upwards is Normal.
    /// </summary>
    [Theory]
    [InlineData(9, "Sick")]
    [InlineData(10, "Bad")]
    [InlineData(24, "Bad")]
    [InlineData(25, "Normal")]
    public void Her_health_chooses_the_mothers_words(int mental, string conversation) =>
        Assert.Equal(conversation, Mother.Conversation(mental));

    [Fact]
    public void The_mother_writes_at_twenty_and_dies_at_zero()
    {
        var (_, mum, _, _) = Begin();
        // She loses two a day, so she writes on reaching exactly 20 and not again at 18. From 2
        // she reaches zero and dies.
        mum.mental = 22;
        PassDays(1);
        Assert.Equal((20, 1), (mum.mental, Mails(Mother.ReminderSender)));
        PassDays(1);
        Assert.Equal(1, Mails(Mother.ReminderSender));
        mum.mental = 2;
        PassDays(1);
        Assert.Equal((0, false, 1), (mum.mental, mum.Entity.Active, Mails(Mother.DeathSender)));

        SaveAndReload(Home);
        Assert.False(family.Mum.Entity.Active);
    }
}
