/*
 * Works out by hand where anchors, lines and grids should put nodes and compares world positions.
 * Changes to a parent's size or children are made after staging or settled by a single Host.Step,
 * so late layout would show. Centers reports positions from the middle of the screen.
 */
namespace Brimlow.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Anchors_follow_the_parent_whatever_the_pivots()
    {
        var (corner, stretched) = (Box("Corner", 20).TopRight(30, 40), new Node("Fill").Pivoted(0, 1).Stretch(1, 2, 3, 4));
        var parent = Host.Stage(new Node("Parent").Pivoted(0, 0).BottomLeft(100, 200).Holding(corner, stretched));

        parent.Size = new Vector2(400, 300);

        // The parent spans (100, 200) to (500, 500), so its top right less (30, 40) is (470, 460).
        // Stretch takes left, top, right, bottom: the size is 400 - 1 - 3 by 300 - 2 - 4.
        Assert.Equal(new Vector2(470, 460), corner.Node.WorldPosition);
        Assert.Equal(new Rect(new(101, 204), new(396, 294)), stretched.WorldRect);
    }

    [Fact]
    public void A_node_can_change_parents_without_moving_on_the_screen()
    {
        var (node, parent) = (Host.Stage(new Node("Node").At(10, 20)), Host.Stage(new Node("Parent").Rotated(90).Scaled(2)));

        node.SetParent(parent, keepWorldPosition: true);

        // Undoing the parent's 90 degree turn takes (10, 20) to (20, -10), and undoing its scale
        // of 2 halves that.
        Assert.Equal(new Vector2(10, -5), node.Position);
    }

    [Fact]
    public void Nested_lines_fit_their_active_children_within_one_frame()
    {
        var (small, large, below) = (Box("Small", 20).Pivoted(0, 0), Box("Large", 60), Box("Below", 10));
        var off = Box("Off", 99).Hidden();
        var row = new Node("Row").With(new Row { Spacing = 10, FitsContent = true }).Holding(small, off, large);
        var column = new Column { Padding = new(5, 15), FitsContent = true };
        Host.Stage(new Node("Column").With(column).Holding(row, below));

        Host.Step();

        // The hidden box takes neither room nor spacing, so the row is 20 + 10 + 60 = 90 by 60.
        // Padding adds 5 on the left and right and 15 above and below: 100 by 60 + 10 + 30.
        Assert.Equal(new Vector2(100, 100), column.Node.Size);
        Assert.Equal([new(-35, 5), new(15, 5), new(0, -30)], Centers(small, large, below));
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        IElement[] cells = [Box("A", 10), Box("B", 10), Box("C", 10)];
        var grid = new Grid { Columns = 2, Cell = new(100, 50), Spacing = 10, FitsContent = true };
        Host.Stage(new Node("Grid").With(grid).Holding(cells));

        Host.Step();

        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], Centers(cells));
    }

    static Vector2[] Centers(params IElement[] elements) => [.. elements.Select(each => each.Node.WorldRect.Center - Middle)];
}
