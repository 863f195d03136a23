/*
 * Checks text from several sides: reading order and joined letters in right-to-left scripts, line
 * breaks, translated look-ups, number marks and the glyph atlas. Layout tests build a TextLayout
 * and measure its lines, glyphs and carets. Look-up tests add entries to Strings and switch
 * Strings.Locale, shared state that bound labels and written numbers follow too. The atlas test
 * compares a page's pixels before and after one new glyph.
 */
using Forecourt.Engine.Tests.Ui;

namespace Forecourt.Engine.Tests.Text;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// The expected text is in the order seen from left to right: Hebrew letters are reversed,
    /// while a number keeps its digits and marks in order. Characters are only moved, not mirrored,
    /// so the brackets around "Euro 5" appear the wrong way round.
    /// </summary>
    [Theory]
    [InlineData("ab 12", "ab 12")]
    [InlineData("ab אבג cd", "ab גבא cd")]
    [InlineData("אב $1,250.50 גד.", ".דג $1,250.50 בא")]
    [InlineData("אב 14:30 75%", "75% 14:30 בא")]
    [InlineData("אב (Euro 5) גד", "דג )Euro 5( בא")]
    [InlineData("אב 500 $", "500 $ בא")]
    [InlineData("אב 183.3$", "183.3$ בא")]
    public void Mixed_lines_are_ordered_for_reading(string logical, string leftToRight)
    {
        var characters = new ShapedCharacter[logical.Length];
        var order = Enumerable.Range(0, logical.Length).ToArray();
        // Must come before Reorder, which uses the levels stored in the characters to rearrange
        // the indices.
        WritingDirection.AssignLevels(logical, characters);
        WritingDirection.Reorder(order, characters);
        Assert.Equal(leftToRight, string.Concat(order.Select(index => logical[index])));
    }

    [Fact]
    public void Arabic_letters_join_and_run_from_the_right()
    {
        var word = new TextLayout("ههه");
        // One letter three times gives three shapes: its initial, medial and final forms.
        Assert.Equal(3, word.Lines[0].Glyphs.Select(glyph => glyph.Shape).Distinct().Count());
        // The text starts at the right edge, so caret 0 is at the full width and caret 3 at zero.
        Assert.Equal((word.Width, 0), (word.CaretAt(0), word.CaretAt(3)));
    }

    /// <summary>
    /// The first text makes five lines: one, two, three, the empty line and four. An unpaired
    /// surrogate with a null character still lays out, and an empty text has one line.
    /// </summary>
    [Theory]
    [InlineData("one two three\n\nfour", 5)]
    [InlineData("mmmmmmmm", 3)]
    [InlineData("\ud83d\0", 1)]
    [InlineData("", 1)]
    public void Lines_break_at_spaces_at_line_ends_and_inside_a_word_that_is_too_long(string text, int lines)
    {
        var layout = new TextLayout(text, wrapAt: 3);
        Assert.Equal(lines, layout.Lines.Count);
        Assert.InRange(layout.Width, 0, 3.01f);
    }

    [Fact]
    public void Look_ups_fall_back_to_English_and_then_to_the_key_and_never_format_what_a_player_wrote()
    {
        Strings.Add("en", "Menu", "Saved as", "Saved as {0}");
        Strings.Locale = "ru";

        Assert.Equal("Saved as {1}<b>", Strings.Get("Menu", "Saved as", "{1}<b>"));
        // A text found in English instead of Russian doesn't count as missing; only a key found in
        // neither does.
        Assert.Empty(Strings.MissingKeys);
        Assert.Equal("No {0} entry {", Strings.Get("Menu", "No {0} entry {", 5));
        Assert.Equal([("Menu", "No {0} entry {")], Strings.MissingKeys);

        // This text asks for argument 1 where only 0 is given, so the English one is used. Once
        // that is broken too, the Russian one is shown unformatted.
        Strings.Add("ru", "Menu", "Saved as", "Сохранено {1}");
        Assert.Equal("Saved as Slot", Strings.Get("Menu", "Saved as", "Slot"));
        Strings.Add("en", "Menu", "Saved as", "Saved as {0");
        Assert.Equal("Сохранено {1}", Strings.Get("Menu", "Saved as", "Slot"));
    }

    [Fact]
    public void A_bound_label_follows_the_language_even_while_hidden_until_it_is_written()
    {
        Strings.Add("en", "UI", "Day", "Day {0}");
        Strings.Add("ru", "UI", "Day", "День {0}");
        var label = Column.Add(new Label());
        label.Bind("UI", "Day", 3);

        // The language changes while the label is inactive, so it must catch up by the time it is
        // active again.
        label.Entity.Active = false;
        Strings.Locale = "ru";
        label.Entity.Active = true;
        Assert.Equal("День 3", label.Text);

        // Writing the very text already shown still ends the binding, so the switch to English
        // leaves it alone.
        label.Text = "День 3";
        Strings.Locale = "en";
        Assert.Equal("День 3", label.Text);
    }

    /// <summary>
    /// The word Fuel stays English, as no other language has the entry, yet the number inside it
    /// takes the marks of the current locale. Russian groups digits with a no-break space.
    /// </summary>
    [Theory]
    [InlineData("en", "1,250.75 | 2.5 | Fuel 2,500.0$")]
    [InlineData("ar", "1,250.75 | 2.5 | Fuel 2,500.0$")]
    [InlineData("ru", "1\u00A0250,75 | 2,5 | Fuel 2\u00A0500,0$")]
    [InlineData("es", "1.250,75 | 2,5 | Fuel 2.500,0$")]
    public void Numbers_are_written_with_the_marks_of_the_language_in_every_text(string locale, string expected)
    {
        Strings.Add("en", "UI", "Fuel price", "Fuel {0:N1}$");
        Strings.Locale = locale;

        Assert.Equal(
            expected,
            $"{Numbers.Of(1250.75f, "N2")} | {Numbers.Of(2.5, "F1")} | {Strings.Get("UI", "Fuel price", 2500f)}"
        );
    }

    [Fact]
    public void A_new_glyph_changes_only_its_own_part_of_the_atlas_page()
    {
        var atlas = new GlyphAtlas(margin: 1);
        var shapes = new TextLayout("Fuel 1.859").Lines[0].Glyphs.Select(glyph => glyph.Shape).Distinct().ToArray();
        var page = atlas.Find(shapes[0], 20).Page;
        // Puts all the shapes on the page first, so the version and pixels taken next differ from
        // the later ones by a single glyph.
        foreach (var shape in shapes)
            atlas.Find(shape, 20);
        var (version, before) = (page.Version, page.Pixels.ToArray());

        // A new size and shift, so the glyph isn't among those already drawn and has to be added.
        var spot = atlas.Find(shapes[1], 31, shift: 0.25f);
        var part = page.ChangedSince(version);

        Assert.NotNull(part);
        var changed = part.Value;
        // The glyph's own box, and nothing else: the rest of the page needn't be sent again.
        var box = new PixelRectangle(
            (int)MathF.Round(spot.Source.X * page.Width),
            (int)MathF.Round(spot.Source.Y * page.Height),
            (int)MathF.Round(spot.Source.Width * page.Width),
            (int)MathF.Round(spot.Source.Height * page.Height)
        );
        Assert.Equal(box, changed);
        Assert.True(changed.Area < 40 * 40, $"{changed} is more than a glyph");
        for (var i = 0; i < before.Length; i++)
        {
            // Pixels are stored row by row: the remainder is the column and the quotient the row.
            var (x, y) = (i % page.Width, i / page.Width);
            if (x < changed.X || x >= changed.Right || y < changed.Y || y >= changed.Top)
                Assert.Equal(before[i], page.Pixels[i]);
        }
        Assert.Contains(
            page.Pixels.Skip(changed.Y * page.Width).Take(changed.Height * page.Width),
            pixel => pixel >> 24 != 0
        );
    }
}
