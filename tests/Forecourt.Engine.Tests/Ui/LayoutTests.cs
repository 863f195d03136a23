/*
 * Checks where elements are placed and when canvases and world panels are painted again. Places
 * are read from ScreenArea right after a change, without a Tick, so layout has to be up to date
 * whenever it is read. The expected numbers follow from a Column 200 wide at the top left of the
 * screen. Repainting is judged by what Refresh returns or by the Version and pixels of the panel's
 * texture.
 */
namespace Forecourt.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_row_shares_its_room_and_follows_hiding_reordering_and_grouping()
    {
        var row = Column.Add(
            new Element
            {
                Flow = Flow.Row,
                Gap = 10,
                Padding = 5,
                Height = 50,
            }
        );
        var fixedWidth = row.Add(new Element { Width = 50 });
        var one = row.Add(new Element { Grow = 1 });
        // Group has no element of its own, so Two is laid out as if it were directly in the row.
        var two = row.Entity.AddChild("Group").AddChild("Two").Add(new Element { Grow = 2 });
        // Of 200, padding takes 10, the two gaps 20 and the fixed element 50. The 120 left are
        // shared 1 to 2, as 40 and 80.
        Assert.Equal(new Area(65, 5, 40, 40), one.ScreenArea);
        Assert.Equal(new Area(115, 5, 80, 40), two.ScreenArea);

        one.Entity.Active = false;
        // A hidden element gives up its gap as well: 190 - 50 - 10 = 130.
        Assert.Equal(new Area(65, 5, 130, 40), two.ScreenArea);

        fixedWidth.Entity.SiblingIndex = 2;
        // Now last, it follows the 130 wide element that begins at 5, and a gap of 10.
        Assert.Equal(145, fixedWidth.ScreenArea.X);
    }

    [Fact]
    public void Grid_rows_are_as_tall_as_their_tallest_cell()
    {
        var grid = Column.Add(
            new Element
            {
                Flow = Flow.Grid,
                Columns = 2,
                Gap = 10,
            }
        );
        var cells = new[] { 20, 30, 15 }.Select(height => grid.Add(new Element { MinHeight = height })).ToList();

        // Two columns share 200 less the gap, 95 each. The first row takes the 30 of its taller
        // cell, so the second begins at 40 and the grid ends at 55.
        Assert.Equal(new Area(0, 0, 95, 30), cells[0].ScreenArea);
        Assert.Equal(new Area(0, 40, 95, 15), cells[2].ScreenArea);
        Assert.Equal(55, grid.ScreenArea.Height);
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3840, 2160, 3)]
    [InlineData(3440, 1440, 2)]
    public void An_anchored_element_keeps_to_its_corner_at_any_resolution(float width, float height, float scale)
    {
        var corner = Screen.Add(
            new Element
            {
                Anchor = Anchor.BottomRight,
                Margin = 10,
                Width = 40,
                Height = 20,
            }
        );
        // At 1280 wide: 1280 - 10 margin - 40 width.
        Assert.Equal(1230, corner.ScreenArea.X);

        Display.Size = new Vector2(width, height);
        // Margin and size grow with the scale. The 3440 by 1440 case has scale 2, from 1440 / 720,
        // and not 2.69 from its width.
        Assert.Equal(new Area(width - 50 * scale, height - 30 * scale, 40 * scale, 20 * scale), corner.ScreenArea);
    }

    [Fact]
    public void Wrapped_text_pushes_down_what_follows_and_a_single_line_is_cut_short()
    {
        var paragraph = Column.Add(new Label { Text = "Short", Wraps = true });
        var line = Column.Add(new Label { Text = "Short" });
        // The line's top stands for the height of one line of paragraph, so three times that means
        // the text has wrapped at least twice.
        var before = line.ScreenArea.Y;
        Assert.False(line.IsCutShort);

        paragraph.Text = line.Text = string.Join(' ', Enumerable.Repeat("forecourt", 12));
        Assert.True(line.ScreenArea.Y >= 3 * before);
        Assert.True(line.IsCutShort && !paragraph.IsCutShort);
    }

    [Fact]
    public void A_canvas_is_painted_again_only_after_a_change()
    {
        var label = Column.Add(new Label { Text = "Same" });
        var group = Column.Entity.Add<FadeGroup>();
        var drawing = new CanvasDrawing(Screen);
        Assert.True(drawing.Refresh());

        // Setting an equal text must not count as a change.
        label.Text = "Same";
        Tick(3);
        Assert.False(drawing.Refresh());

        // The order matters: fading the group to 0 comes last because it leaves nothing to draw,
        // which the check for no vertices relies on.
        Action[] changes =
        [
            () => label.Text = "Other",
            () => label.Entity.LocalScale *= 2,
            () => label.Entity.LocalScale *= 2,
            () => Display.Size *= 2,
            () => group.Alpha = 0,
        ];
        foreach (var change in changes)
        {
            change();
            Assert.True(drawing.Refresh());
        }
        Assert.Empty(drawing.Vertices);
    }

    [Fact]
    public void A_world_panel_shows_its_latest_state_and_takes_no_clicks()
    {
        var panel = new Entity("Display").Add(new WorldPanel(new Vector2(8, 8), 1));
        var face = panel.Add(new Element { Fill = Color.Red });
        var picture = panel.Entity.Require<ModelRenderer>().Model.Pieces[0].Material.Texture!;
        Assert.Equal(Color.Red.Pack(), picture.Pixels[40]);

        face.Fill = Color.Green;
        Tick();
        Assert.Equal(Color.Green.Pack(), picture.Pixels[40]);
        // This point lies within the panel's own 8 by 8 area, but a world panel isn't part of what
        // the pointer can hit.
        Assert.Null(UiSystem.ElementAt(Vector2.One));
    }

    [Fact]
    public void A_world_panel_is_repainted_when_an_element_moves_on_it_and_not_when_the_panel_moves()
    {
        var holder = new Entity("Hint");
        var panel = holder.AddChild("Tag").Add(new WorldPanel(new Vector2(8, 8), 1));
        var face = panel.Add(
            new Element
            {
                Width = 4,
                Height = 4,
                Fill = Color.Red,
            }
        );
        var picture = panel.Entity.Require<ModelRenderer>().Model.Pieces[0].Material.Texture!;
        Tick();
        // The pixels are copied, so that a repaint can't alter the array they are compared with.
        var (before, version) = (picture.Pixels.ToArray(), picture.Version);

        for (var bob = 1; bob <= 3; bob++)
        {
            // Moving the parent moves the whole panel in the world but nothing on it, so the
            // texture must stay as it is.
            holder.Position = new Vector3(0, bob * 0.1f, 0);
            Tick();
        }
        Assert.Equal(version, picture.Version);

        face.Entity.LocalPosition = new Vector3(4, 0, 0);
        Tick();
        Assert.NotEqual(version, picture.Version);
        Assert.NotEqual(before, picture.Pixels);
    }
}
