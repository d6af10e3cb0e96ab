/*
 * Places child rectangles with LayoutGroup and compares them with positions worked out by hand.
 * Box builds a 400 × 300 object with children and a group and steps frames, so the first layout
 * has run when it returns; the caller then owns the driver and disposes it. Tests that change a
 * group or child step again before they read positions. Positions run from the parent's centre to
 * the child's centre with Y upwards, so the box spans x -200..200 and y -150..150.
 */
using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>A 400 × 300 box with children of the given sizes; the group is set up by the case.</summary>
    private static (GameDriver Driver, GameObject Box, LayoutGroup Group) Box(Action<LayoutGroup> setUp, params Vector2[] sizes)
    {
        GameObject? box = null;
        LayoutGroup? group = null;
        var driver = TestWorld.Start(world =>
        {
            box = world.CreateObject("Box");
            box.Rect.Size = new Vector2(400f, 300f);
            // The order of the sizes becomes the child order, and with it the order in the line.
            for (var i = 0; i < sizes.Length; i++) world.CreateObject($"Child{i + 1}", box).Rect.Size = sizes[i];
            group = box.AddComponent<LayoutGroup>();
            setUp(group);
        });
        driver.StepFrames();
        return (driver, box!, group!);
    }

    private static Vector2[] Positions(GameObject box) => [.. box.Children.Select(c => c.Rect.AnchoredPosition)];

    /// <summary>
    /// The first alignment acts along the line, the second across it. The centred column is 40 + 10
    /// + 20 = 70 high about the room's middle, y 5, so it starts at y 40 and its centres are 40 -
    /// 20 = 20 and 40 - 50 - 10 = -20, both at the room's middle x, 5.
    /// </summary>
    public static TheoryData<LayoutDirection, LayoutAlignment, LayoutAlignment, Vector2[]> Lines => new()
    {
        // A column of 100 × 40 and 60 × 20, 10 apart, in a room of x -180..190 and y 140..-130 (padding 20/10/10/20).
        { LayoutDirection.Vertical, LayoutAlignment.Start, LayoutAlignment.Start, [new(-130f, 120f), new(-150f, 80f)] },
        { LayoutDirection.Vertical, LayoutAlignment.Center, LayoutAlignment.Center, [new(5f, 20f), new(5f, -20f)] },
        { LayoutDirection.Vertical, LayoutAlignment.End, LayoutAlignment.End, [new(140f, -80f), new(160f, -120f)] },
        // A row of the same children, 10 apart, in the same room.
        { LayoutDirection.Horizontal, LayoutAlignment.Start, LayoutAlignment.Start, [new(-130f, 120f), new(-40f, 130f)] },
        { LayoutDirection.Horizontal, LayoutAlignment.Center, LayoutAlignment.Center, [new(-30f, 5f), new(60f, 5f)] },
        { LayoutDirection.Horizontal, LayoutAlignment.End, LayoutAlignment.End, [new(70f, -110f), new(160f, -120f)] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_sits_in_its_padded_room_where_its_alignments_say(
        LayoutDirection direction, LayoutAlignment alignment, LayoutAlignment cross, Vector2[] expected)
    {
        var (driver, box, _) = Box(group =>
        {
            group.Direction = direction;
            group.Spacing = 10f;
            group.Padding = new LayoutPadding(Left: 20f, Right: 10f, Top: 10f, Bottom: 20f);
            group.Alignment = alignment;
            group.CrossAlignment = cross;
        }, new Vector2(100f, 40f), new Vector2(60f, 20f));
        using (driver) Assert.Equal(expected, Positions(box));
    }

    /// <summary>
    /// Each case gives cells, columns, cross alignment and expected centres. Two columns are 80 +
    /// 10 + 80 = 170 wide, so x is ±45; four rows are 230 high, so the first centre is 115 - 25 =
    /// 90. A short row of two is centred at ±45 as well, while Start begins at -200 + 40 = -160.
    /// </summary>
    public static TheoryData<int, int, LayoutAlignment, Vector2[]> Grids => new()
    {
        // Eight 80 × 50 cells, 10 apart: two columns of four rows, or four columns of two rows.
        { 8, 2, LayoutAlignment.Center, [new(-45f, 90f), new(45f, 90f), new(-45f, 30f), new(45f, 30f),
            new(-45f, -30f), new(45f, -30f), new(-45f, -90f), new(45f, -90f)] },
        { 8, 4, LayoutAlignment.Center, [new(-135f, 30f), new(-45f, 30f), new(45f, 30f), new(135f, 30f),
            new(-135f, -30f), new(-45f, -30f), new(45f, -30f), new(135f, -30f)] },
        // A short last row is centred, or starts at the left edge with the rows above it.
        { 5, 3, LayoutAlignment.Center, [new(-90f, 30f), new(0f, 30f), new(90f, 30f), new(-45f, -30f), new(45f, -30f)] },
        { 5, 3, LayoutAlignment.Start, [new(-160f, 30f), new(-70f, 30f), new(20f, 30f), new(-160f, -30f), new(-70f, -30f)] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void A_grid_fills_rows_of_its_columns(int cells, int columns, LayoutAlignment cross, Vector2[] expected)
    {
        var (driver, box, _) = Box(group =>
        {
            group.Direction = LayoutDirection.Grid;
            group.Columns = columns;
            group.Spacing = 10f;
            group.CellSize = new Vector2(80f, 50f);
            group.CrossAlignment = cross;
        }, [.. Enumerable.Repeat(new Vector2(10f, 10f), cells)]);
        using (driver)
        {
            Assert.Equal(expected, Positions(box));
            // The children were created at 10 × 10, so this shows that the cell size is written to
            // their rectangles and not just used for spacing.
            Assert.All(box.Children, child => Assert.Equal(new Vector2(80f, 50f), child.Rect.Size));
        }
    }

    [Fact]
    public void Room_before_a_child_moves_it_and_everything_after_it_but_nothing_before_and_a_nudge_moves_only_its_child()
    {
        var (driver, box, _) = Box(group =>
        {
            group.Alignment = LayoutAlignment.Start;
            group.Spacing = 10f;
        }, new Vector2(100f, 40f), new Vector2(100f, 40f), new Vector2(100f, 40f));
        using (driver)
        {
            // From the top edge: 150 - 20 = 130, then 40 + 10 = 50 lower for each next child.
            Assert.Equal([130f, 80f, 30f], Positions(box).Select(p => p.Y));
            // SpaceBefore adds to the spacing: the gap grows from 10 to 35, so the second child
            // drops from 80 to 55 and the third from 30 to 5.
            box.Children[1].AddComponent<LayoutElement>().SpaceBefore = 25f;
            driver.StepFrames();
            Assert.Equal([130f, 55f, 5f], Positions(box).Select(p => p.Y));
            // The nudge comes on top of the slot, (0, 55) + (7, 14) = (7, 69), and the third
            // child's slot does not shift with it.
            box.Children[1].GetComponent<LayoutElement>()!.Nudge = new Vector2(7f, 14f);
            driver.StepFrames();
            Assert.Equal([new(0f, 130f), new(7f, 69f), new(0f, 5f)], Positions(box));
        }
    }

    [Fact]
    public void A_child_that_ignores_layout_stays_put_and_a_follower_keeps_its_offset_and_growth_from_what_it_follows()
    {
        var (driver, box, _) = Box(group =>
        {
            group.Alignment = LayoutAlignment.Start;
            group.Spacing = 10f;
        }, new Vector2(100f, 40f), new Vector2(100f, 40f), new Vector2(50f, 50f));
        using (driver)
        {
            var (shadow, card, pinned) = (box.Children[0], box.Children[1], box.Children[2]);
            pinned.Rect.AnchoredPosition = new Vector2(170f, -120f);
            // No frame runs between setting the position and this flag, so the group gets no
            // chance to move the child back into line.
            pinned.AddComponent<LayoutElement>().IgnoreLayout = true;
            // A shadow drawn before its card: 6 larger and 6 lower than the card, wherever the group puts the card.
            shadow.Rect.Size = new Vector2(106f, 46f);
            shadow.Rect.AnchoredPosition = card.Rect.AnchoredPosition + new Vector2(0f, -6f);
            // Keep is handed just the two objects and no numbers, so the shadow's size and offset
            // have to be set before the next layout.
            LayoutElement.Keep(shadow, card);
            driver.StepFrames();

            // With the shadow and the pinned child out of the line, the card moves up from the
            // second slot, 80, to the first, 130; the shadow follows to 130 - 6 = 124.
            Assert.Equal(new Vector2(0f, 130f), card.Rect.AnchoredPosition);
            Assert.Equal(new Vector2(0f, 124f), shadow.Rect.AnchoredPosition);
            Assert.Equal(new Vector2(106f, 46f), shadow.Rect.Size);
            Assert.Equal(new Vector2(170f, -120f), pinned.Rect.AnchoredPosition);
        }
    }

    [Fact]
    public void Two_groups_on_one_object_place_their_own_members_and_a_screen_can_switch_between_arrangements()
    {
        var (driver, box, column) = Box(group =>
        {
            group.Spacing = 10f;
        }, new Vector2(100f, 40f), new Vector2(100f, 40f), new Vector2(100f, 40f));
        using (driver)
        {
            Assert.Equal([new(0f, 50f), new(0f, 0f), new(0f, -50f)], Positions(box));

            var (first, second, third) = (box.Children[0], box.Children[1], box.Children[2]);
            // Left on, the column would go on placing the same three children as the new groups.
            column.Enabled = false;
            // A padding of 200 on one side halves the box: this group keeps x -200..0 with its
            // middle at -100, the next one 0..200 with its middle at 100.
            box.AddComponent<LayoutGroup>().Place(first).Padding = new LayoutPadding(0f, 200f, 0f, 0f);
            // Members are placed in argument order, not child order, so third lies above second:
            // 90 high in all, from 45 down, with centres at 25 and -25.
            var right = box.AddComponent<LayoutGroup>().Place(third, second);
            right.Padding = new LayoutPadding(200f, 0f, 0f, 0f);
            right.Spacing = 10f;
            driver.StepFrames();

            Assert.Equal(new Vector2(-100f, 0f), first.Rect.AnchoredPosition);
            Assert.Equal(new Vector2(100f, 25f), third.Rect.AnchoredPosition);
            Assert.Equal(new Vector2(100f, -25f), second.Rect.AnchoredPosition);
        }
    }

    [Fact]
    public void A_group_that_fits_its_content_takes_its_size_before_the_group_above_places_it()
    {
        GameObject? list = null, card = null;
        using var driver = TestWorld.Start(world =>
        {
            list = world.CreateObject("List");
            list.Rect.Size = new Vector2(400f, 600f);
            var outer = list.AddComponent<LayoutGroup>();
            outer.Alignment = LayoutAlignment.Start;
            outer.Spacing = 0f;
            card = world.CreateObject("Card", list);
            var inner = card.AddComponent<LayoutGroup>();
            // Fits the height of this column but not its width, which is expected to be 100 and
            // not the lines' 200 plus 30 of padding.
            inner.FitToContent = true;
            inner.Spacing = 10f;
            inner.Padding = LayoutPadding.All(15f);
            for (var i = 0; i < 3; i++) world.CreateObject($"Line{i + 1}", card).Rect.Size = new Vector2(200f, 30f);
        });
        driver.StepFrames();

        // Three 30-unit lines 10 apart and 15 of padding above and below: 140 high, its top at the list's top.
        Assert.Equal(new Vector2(100f, 140f), card!.Rect.Size);
        // The list's top is at 600 / 2 = 300, and half the fitted height below it is 300 - 70 =
        // 230.
        Assert.Equal(new Vector2(0f, 230f), card.Rect.AnchoredPosition);
        // An inactive line gives up its 30 and one gap of 10, so the card shrinks to 100 and its
        // centre rises to 300 - 50 = 250.
        card.Children[2].SetActive(false);
        driver.StepFrames();
        Assert.Equal(100f, card.Rect.Size.Y);
        Assert.Equal(250f, card.Rect.AnchoredPosition.Y);
        // Fitted before its rectangle was placed: on the canvas too, its top is the list's top in the same frame.
        Assert.Equal(list!.Rect.WorldMin.Y + list.Rect.WorldSize.Y, card.Rect.WorldMin.Y + card.Rect.WorldSize.Y);
    }

    [Fact]
    public void A_nested_group_takes_one_slot_of_the_line_and_lays_its_members_out_inside_it()
    {
        var (driver, box, column) = Box(group =>
        {
            group.Alignment = LayoutAlignment.Start;
            group.Spacing = 10f;
        }, new Vector2(200f, 30f), new Vector2(60f, 40f), new Vector2(60f, 40f), new Vector2(60f, 40f), new Vector2(60f, 40f),
            new Vector2(300f, 50f));
        using (driver)
        {
            var children = box.Children;
            var grid = box.AddComponent<LayoutGroup>();
            // Columns and CellSize are left unset here; the first positions expected below are
            // those of two columns with cells of the children's own 60 × 40.
            grid.Direction = LayoutDirection.Grid;
            grid.Spacing = 4f;
            grid.Place(children[1], children[2], children[3], children[4]);
            // Lists the column's entries, with the grid as a single one, so its four cells take no
            // slots of their own. From the top, the title fills y 150..120, the grid 104..20 and
            // the strip 10..-40.
            column.Add(children[0]).Add(grid, spaceBefore: 6f).Add(children[5]);
            driver.StepFrames();

            // Title 30 high at the top; then 16 of room and the two-by-two grid, 84 high; then 10 and the strip.
            Assert.Equal(new Vector2(0f, 135f), children[0].Rect.AnchoredPosition);
            Assert.Equal([new(-32f, 84f), new(32f, 84f), new(-32f, 40f), new(32f, 40f)],
                children.Skip(1).Take(4).Select(c => c.Rect.AnchoredPosition));
            Assert.Equal(new Vector2(0f, -15f), children[5].Rect.AnchoredPosition);

            // The same objects arranged another way: four columns, the strip one row shorter below.
            grid.Columns = 4;
            driver.StepFrames();
            // Four cells are 4 × 60 + 3 × 4 = 252 wide, so the first centre is -126 + 30 = -96.
            // The lost row and its gap, 44, lift the strip from -15 to 29.
            Assert.Equal([new(-96f, 84f), new(-32f, 84f), new(32f, 84f), new(96f, 84f)],
                children.Skip(1).Take(4).Select(c => c.Rect.AnchoredPosition));
            Assert.Equal(new Vector2(0f, 29f), children[5].Rect.AnchoredPosition);
        }
    }

    [Fact]
    public void A_group_lays_out_in_its_area_of_the_rectangle_or_of_its_middle_band()
    {
        var (driver, box, group) = Box(group =>
        {
            // The area is given in fractions of the rectangle, with y from the bottom up: these
            // two corners cover x 0..200 and y -150..0.
            group.AreaMin = new Vector2(0.5f, 0f);
            group.AreaMax = new Vector2(1f, 0.5f);
        }, new Vector2(100f, 40f));
        using (driver)
        {
            // The bottom-right quarter of 400 × 300: its middle is 100 right of the centre and 75 below it.
            Assert.Equal(new Vector2(100f, -75f), box.Children[0].Rect.AnchoredPosition);
            // Padding works inside the area: 10 off the bottom leaves y -140..0, so the middle
            // rises by 5.
            group.Padding = new LayoutPadding(0f, 0f, 0f, 10f);
            driver.StepFrames();
            Assert.Equal(new Vector2(100f, -70f), box.Children[0].Rect.AnchoredPosition);
            // Out of a middle band 200 wide, the right half's middle lies 50 right of the centre; a band wider than the box changes nothing.
            group.BandWidth = 200f;
            driver.StepFrames();
            Assert.Equal(new Vector2(50f, -70f), box.Children[0].Rect.AnchoredPosition);
            group.BandWidth = 1000f;
            driver.StepFrames();
            Assert.Equal(new Vector2(100f, -70f), box.Children[0].Rect.AnchoredPosition);
        }
    }

    [Fact]
    public void A_shaped_layout_switches_the_groups_with_the_window_and_back()
    {
        var (driver, box, column) = Box(group => group.Spacing = 10f, new Vector2(100f, 40f), new Vector2(100f, 40f));
        using (driver)
        {
            var row = box.AddComponent<LayoutGroup>();
            row.Direction = LayoutDirection.Horizontal;
            row.Spacing = 10f;
            // Starts switched off, so the column and the row do not both place the children.
            row.Enabled = false;
            var shaped = box.AddComponent<ShapedLayout>();
            // Each shape has its own list of groups; changing the window's shape enables one list
            // and disables the other, as the check on column.Enabled shows.
            shaped.Portrait.Add(column);
            shaped.Landscape.Add(row);
            driver.StepFrames();
            Assert.Equal([new(0f, 25f), new(0f, -25f)], Positions(box));

            driver.ResizeWindow(1280, 720);
            driver.StepFrames();
            // The row is 100 + 10 + 100 = 210 wide, so the first centre is -105 + 50 = -55.
            Assert.Equal([new(-55f, 0f), new(55f, 0f)], Positions(box));
            Assert.False(column.Enabled);

            driver.ResizeWindow(540, 960);
            driver.StepFrames();
            Assert.Equal([new(0f, 25f), new(0f, -25f)], Positions(box));
        }
    }
}
