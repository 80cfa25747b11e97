/*
 * Exercises widget layout, naming, picture reuse and image fills on a live canvas. A test puts
 * widgets on the canvas that the base class sets up, then asks World.Ui for rectangles, visible
 * widgets or draw batches and compares them with known sums. The window starts at the design size,
 * so lengths come back unscaled until a test changes World.ScreenSize.
 */
namespace Quarnhold.Tests;

public class WidgetLayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(2560, 1080, 1)]
    [InlineData(960, 768, 0.5f)]
    public void AnchoredWidgetsKeepToTheirCornerInAnyWindow(float width, float height, float scale)
    {
        World.ScreenSize = new Vector2(width, height);
        // Offsets and size scale together: at 1280 by 720 the right edge is 1280 - 20 = 1260 and
        // the width is 200.
        var corner = RectOf(Put(new Widget().At(Anchor.BottomRight, -30, -60), 300, 90));
        Assert.Equal(width - 30 * scale, corner.Right, 0.01f);
        Assert.Equal(height - 60 * scale, corner.Bottom, 0.01f);
        Assert.Equal(300 * scale, corner.Width, 0.01f);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndGrowsWithAWrappedLabel()
    {
        var label = new Label(
            new TextStyle { Wraps = true },
            "The Grell are at the gate and will not wait"
        ).FillWidth();
        // The hidden widget takes neither width nor a gap, so the label fills 400 - 90 - 10 = 300.
        var row = Canvas.AddChild(
            new Row(10, new Widget().Sized(90, 10), new Widget().Sized(50).Hidden(), label) { Width = 400 }
        );
        Assert.Equal(300, RectOf(label).Width);
        Assert.True(label.Block.Lines.Count() > 1);
        Assert.Equal(label.Block.Size.Y, RectOf(row).Height);
        Assert.False(label.IsCutOff);

        (row.Width, row.Height) = (300, 20);
        // The rectangle is discarded; locating the label lays the row out again before IsCutOff is
        // read.
        RectOf(label);
        Assert.True(label.IsCutOff);
    }

    [Fact]
    public void WidgetsAreNamedAfterThePropertiesThatHoldThem()
    {
        Put(new ShopView());
        Assert.Equal(["Canvas", "ShopView", "Buy", "Slot0", "Slot1"], World.Ui.Visible().Select(widget => widget.Name));
    }

    [Fact]
    public void PicturesAreKeptUntilTheWindowChangesAndAMissingSpriteIsReportedOnce()
    {
        Put(new Label(new TextStyle(), "Day 1"));
        Put(new Image("nowhere"));
        var first = Drawn();
        Assert.Same(first, Drawn());
        World.ScreenSize *= 2;
        Assert.Equal(2 * first.Width, Drawn().Width, 4f);
        // Three draws met the missing sprite, yet RemoveAll finds one report.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("nowhere")));

        Picture Drawn() => Assert.Single(World.Ui.Draw().Batches).Picture;
    }

    [Theory]
    [InlineData(FillMode.LeftToRight)]
    [InlineData(FillMode.BottomToTop)]
    [InlineData(FillMode.Capsule)]
    [InlineData(FillMode.Clockwise)]
    public void AFilledImageCoversItsShareOfTheArea(FillMode mode)
    {
        Put(new Image(Sprite.Solid) { FillMode = mode, FillAmount = 0.375f }, 200, 100);
        var triangles = World.Ui.Draw().Vertices.Select(vertex => vertex.Position).Chunk(3);
        // 0.375 of 200 by 100 is 7500. Absolute areas make the winding irrelevant, but overlapping
        // triangles would count twice.
        Assert.Equal(7500, triangles.Sum(t => MathF.Abs(Vector2.Cross(t[1] - t[0], t[2] - t[0])) / 2), 1f);
    }

    private sealed class ShopView : Widget
    {
        public ShopView() => this.With([Buy, .. Slot]);

        public Button Buy { get; } = new();
        public Image[] Slot { get; } = [new(), new()];
    }
}
