/*
 * Checks typing, pasting, selecting and submitting in a TextField of at most 8 characters. The
 * constructor runs before each case and clicks the field, so the tests start with the keyboard
 * already in it and send keys through Strike and Type.
 */
namespace Forecourt.Engine.Tests.Ui;

public sealed class TextFieldTests : UiTest
{
    readonly TextField input;

    public TextFieldTests()
    {
        input = Column.Add(new TextField { Height = 30, MaxLength = 8 });
        Click(input);
    }

    [Theory]
    [InlineData(FieldKind.Text, "a\tb\ncdefghij", "abcdefgh")]
    [InlineData(FieldKind.Text, "1234567😀", "1234567")]
    [InlineData(FieldKind.WholeNumber, "-1a2.5", "125")]
    [InlineData(FieldKind.Decimal, "1.2.5e3", "1.253")]
    public void Pasted_text_is_held_to_the_kind_and_the_length(FieldKind kind, string pasted, string kept)
    {
        input.Kind = kind;
        SystemClipboard.Text = pasted;
        // The emoji takes two UTF-16 units, so after seven digits it would make nine and is left
        // out whole, not split. A decimal keeps its first point and drops the second.
        Strike(Key.LeftControl, Key.V);
        Assert.Equal(kept, input.Text);
    }

    [Fact]
    public void Editing_moves_by_whole_letters_and_replaces_the_selection()
    {
        Type("ab😀c");
        // Left and Backspace remove the whole emoji, leaving "abc"; "XY" then replaces the
        // selected b, and Delete at the start takes the a.
        Strike(Key.Left);
        Strike(Key.Backspace);
        Strike(Key.LeftShift, Key.Left);
        Type("XY");
        Strike(Key.Home);
        Strike(Key.Delete);
        Assert.Equal("XYc", input.Text);
    }

    [Theory]
    [InlineData(FieldKind.Text, "secret")]
    [InlineData(FieldKind.Masked, "")]
    public void A_masked_field_cannot_be_copied_from(FieldKind kind, string copied)
    {
        (input.Kind, input.Text, SystemClipboard.Text) = (kind, "secret", "");
        Strike(Key.LeftControl, Key.A);
        Strike(Key.LeftControl, Key.C);
        Assert.Equal(copied, SystemClipboard.Text);
    }

    [Fact]
    public void Enter_submits_and_gives_the_keyboard_back_as_does_hiding()
    {
        List<string> heard = [];
        input.Submitted += heard.Add;
        input.EditEnded += heard.Add;
        Type("Rex");
        Assert.True(InputClaims.Typing);
        Strike(Key.Enter);
        // Enter raises Submitted and EditEnded once each, with the same text.
        Assert.Equal(["Rex", "Rex"], heard);
        Assert.False(InputClaims.Typing);

        Click(input);
        // Hiding the parent, not the field itself, must also give up the keyboard by the next
        // tick.
        Column.Entity.Active = false;
        Tick();
        Assert.False(InputClaims.Typing);
    }
}
