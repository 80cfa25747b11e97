/*
 * Drives widgets with simulated pointer, wheel and key input and checks which of them respond.
 * Tests put widgets on an inherited canvas and press, move and release on them; where order or
 * count matters, handlers write to a shared list that is compared at the end. Tests that feed
 * Input directly let a frame pass before they look at the outcome.
 */
namespace Quarnhold.Tests;

public class InputTests : WidgetTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void HandlersRunInOrderAtTimeScaleZeroAndMayBeReplacedInsideAClick()
    {
        Time.Scale = 0;
        var button = Put(new Button());
        // The first click still reaches the second handler and gives "old", although the first has
        // just replaced them both. The second click finds the replacement alone and gives "new".
        button.Clicked += () => button.SetHandler(() => heard.Add("new"));
        button.Clicked += () => heard.Add("old");
        Click(button);
        Click(button);
        Assert.Equal(["old", "new"], heard);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("canvas off")]
    [InlineData("slid away")]
    [InlineData("pointer left")]
    [InlineData("focus lost")]
    public void APressDoesNotClickWhenSomethingComesBetween(string what)
    {
        var button = new Button().Sized(100);
        var group = Put(new Slide(Vector2.Zero, button));
        button.Clicked += () => heard.Add("click");
        Press(button);
        // Every case runs all the lines from here to the release, but just the one that matches
        // its name changes anything; the others confirm the normal state.
        button.Interactable = what != "disabled";
        Canvas.Enabled = what != "canvas off";
        group.IsIn = what != "slid away";
        Put(new Widget { CatchesPointer = what == "covered" });
        MoveBy(what == "pointer left" ? 300 : 1, 0);
        World.SetFocus(what != "focus lost");
        // The focus is back before the release, so the press itself must have been dropped when
        // the focus went.
        World.SetFocus(true);
        Release();
        Assert.Empty(heard);
    }

    [Fact]
    public void AWidgetOpenedByAPressDoesNotReceiveIt()
    {
        var opener = Put(new Button());
        var opened = Put(new Button().Hidden());
        opened.Clicked += () => heard.Add("click");
        // Both buttons lie in the same place, so the second appears under the finger while the
        // press is still being reported.
        Input.FingerDown += _ => opened.Show();
        Click(opener);
        Assert.Empty(heard);
        Click(opened);
        Assert.Single(heard);
    }

    [Fact]
    public void TheFingerIsReportedEverywhereEvenPastAFailingListener()
    {
        var button = Put(new Button());
        // Registered first, so the entries of the listeners after it prove that its exception does
        // not stop them.
        Input.FingerDown += _ => throw new InvalidOperationException();
        Input.FingerDown += finger => heard.Add($"down {finger.IsOverWidget}");
        Input.FingerMove += finger => heard.Add($"move {finger.IsOverWidget}");
        Input.FingerUp += finger => heard.Add($"up {finger.IsOverWidget} {finger.StartedOverWidget} {finger.IsTap}");
        Press(button);
        MoveBy(400, 0);
        Release();
        // Without a finger down this move adds no entry.
        MoveBy(10, 0);
        Assert.Equal(["down True", "move False", "up False True False"], heard);
        // Counts the logged exception and also takes it out, or the check at disposal would fail
        // the test.
        Assert.Equal(1, Errors.RemoveAll(_ => true));
    }

    [Fact]
    public void ALongListScrollsByDragAndWheelWithAFewCellsAndNoStrayClick()
    {
        var grid = new RecyclingGrid<Button>(2, new Vector2(100), 0, () => new Button().Fill());
        var view = Put(new ScrollView(grid), 200, 300);
        // Two columns make 500 rows of 100, which is 50000 high in a view of 300, so scrolling
        // ends at 49700.
        grid.SetEntries(1000, (cell, index) => cell.SetHandler(() => heard.Add($"{index}")));
        Press(view);
        MoveBy(0, -100);
        Release();
        Assert.Empty(heard);
        Assert.Equal(100, view.Scrolled);

        Input.Scroll(-9999);
        Pass(1);
        // At the end the rows 497 to 499 show. The centre of the view falls in row 498, on the
        // edge of the right column: 498 * 2 + 1 = 997.
        Click(view);
        Assert.Equal(["997"], heard);
        // Three visible rows of two need 6 cells, and one row more makes 8.
        Assert.InRange(grid.ChildCount, 6, 8);
    }

    [Fact]
    public void ADropDownReportsOnlyChangesAndClosesOnAPressElsewhereOrWithItsPanel()
    {
        var elsewhere = Put(new Button().At(Anchor.TopLeft));
        var choice = Put(
            new DropDown(Sprite.Solid, new Label(new()), [() => "a", () => "b"], _ => new Button().Sized(50))
        );
        choice.Changed += value => heard.Add($"{value}");
        // The first option is already chosen at the start and the last repeats the one before, so
        // a single change is reported.
        foreach (string option in (string[])["Option0", "Option1", "Option1"])
        {
            Click(choice);
            Click((Widget)choice.Find(option)!);
        }
        Assert.Equal(["1"], heard);

        Click(choice);
        Click(elsewhere);
        Assert.False(choice.Find("Option0")!.InPlay);

        Pass(1);
        Click(choice);
        Canvas.Hide();
        Canvas.Show();
        Assert.False(choice.Find("Option0")!.InPlay);
    }

    [Theory]
    [InlineData("on a higher canvas")]
    [InlineData("later on its own canvas")]
    public void AnOpenListNeverStandsOverAPanelOpenedAfterIt(string where)
    {
        var choice = Put(
            new DropDown(Sprite.Solid, new Label(new()), [() => "a", () => "b"], _ => new Button().Sized(50))
        );
        choice.Changed += value => heard.Add($"{value}");
        Click(choice);
        // Taken while the list is open, so that the close button can be laid exactly over an
        // option. A click that went through to the list would be heard as "1".
        var under = RectOf((Widget)choice.Find("Option1")!).Centre;

        var close = new Button().Sized(40);
        close.Clicked += () => heard.Add("close");
        var panel = new Widget(close) { CatchesPointer = true }.Fill();
        var host = where == "on a higher canvas" ? World.Root.AddChild(new Canvas(40)) : Canvas;
        host.AddChild(panel);
        close.Offset = under - RectOf(panel).Centre;

        Click(close);
        Assert.Equal(["close"], heard);
        Assert.False(choice.Find("Option0")!.InPlay);
    }

    [Fact]
    public void AnOpenListClosesOnAPressOnNothing()
    {
        var choice = Put(
            new DropDown(Sprite.Solid, new Label(new()), [() => "a", () => "b"], _ => new Button().Sized(50))
        );
        Click(choice);
        // No widget lies here to be clicked, so the press is made by hand.
        Input.MovePointer(new Vector2(1800, 1000));
        Input.Press();
        Pass(0.02f);
        Release();
        Assert.False(choice.Find("Option0")!.InPlay);
    }

    [Fact]
    public void ATextFieldTakesTypingOnlyAfterAClickAndDeletesWholeCharacters()
    {
        var field = Put(new TextField(Sprite.Solid, new Label(new()), new Label(new())) { MaxLength = 3 });
        Input.Type("x");
        Click(field);
        // The line break is dropped, the next three characters fill the field and "more" is cut
        // off. Backspace then removes 𠮷 whole, though it takes two chars in a string.
        Input.Type("a\n城𠮷more");
        Input.KeyDown(Key.Backspace);
        Pass(0.02f);
        Assert.Equal("a城", field.Text);
    }

    [Fact]
    public void ATextFieldShowsTypedMarkupAsItWasTyped()
    {
        var content = new Label(new());
        var field = Put(new TextField(Sprite.Solid, content, new Label(new())));
        Click(field);
        Input.Type("<b>x</b><color=#ff0000>");
        Pass(0.02f);
        Pass(0.02f);
        Assert.Equal("<b>x</b><color=#ff0000>", field.Text);
        Assert.StartsWith("<b>x</b><color=#ff0000>", string.Concat(TextBlock.Lay(content.Text, content.Style).Lines));
    }

    [Fact]
    public void TheJoystickFollowsMouseAndKeysAndRestsAtExactlyZero()
    {
        var stick = Put(new Joystick(Sprite.Solid, new Widget()), 200, 200);
        Press(stick);
        // Dragging towards negative pointer y steers to positive y, and the long pull is cut to
        // length 1.
        MoveBy(0, -500);
        Assert.Equal(Vector2.UnitY, stick.Direction);
        Release();
        Assert.Equal(Vector2.Zero, stick.Direction);

        Input.KeyDown(Key.A);
        Pass(0.02f);
        Assert.Equal(-Vector2.UnitX, stick.Direction);
        // The key is still down here, so it is hiding the stick that brings it to zero.
        stick.Hide();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
