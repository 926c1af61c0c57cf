/*
 * Checks which clicks, drags, wheel turns and keys reach a control and which reach the game. The
 * constructor makes the button and the pointer write into _heard, so that a test can compare the
 * order of events as one list. The button takes part only once a test has added it to the canvas
 * or to a list there.
 */
namespace Plumora.Tests.Engine;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Well outside the button, which is 200 wide and sits at the origin.
    /// </summary>
    private static readonly Vector2 Beside = new(400, 800);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly Canvas _canvas;
    private readonly Button _button = new() { Size = new(200) };

    public InputTests()
    {
        _canvas = _host.Runtime.Scenes.Root.Add(new Canvas("Test"));
        _button.Clicked += () => _heard.Add("click");
        Input.Pointer.Pressed += () => _heard.Add("game down");
        Input.Pointer.Released += () => _heard.Add("game up");
    }

    private InputQueue Input => _host.Runtime.Input;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicks_within_one_frame_all_count_and_a_control_keeps_its_own_from_the_game()
    {
        _canvas.Add(_button);
        var inTheWindowsBorder = new Vector2(700, 0);
        foreach (var point in new[] { default, Beside, inTheWindowsBorder, default })
        {
            Input.Move(point);
            Input.Down();
            Input.Up();
        }

        _host.Step();
        // Four presses leave four entries: one click for each press on the button, a down and an
        // up for the one beside it, and nothing for the one in the border.
        Assert.Equal(["click", "game down", "game up", "click"], _heard);
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_the_focus_is_no_click()
    {
        _canvas.Add(_button);
        _host.Drag(default, Beside);
        _host.Press(default(Vector2));
        // Lifting the pointer drops the press, so the release that follows finds nothing to click.
        Input.Lift();
        _host.Release();

        Assert.Empty(_heard);
        Assert.False(_button.IsPressed);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_by_wheel_and_a_drag_clicks_nothing()
    {
        var content = new Widget { Size = new(400, 3000) }.Holding(_button);
        var list = _canvas.Add(new ScrollView(Axis.Vertical, content) { Size = new(400, 1000) });
        // Half of the 3000 - 1000 = 2000 that the list can scroll, which brings the button in the
        // content's middle under the pointer: the drag starts on it.
        list.Offset = 1000;
        _host.Drag(default, new Vector2(0, 300));
        _host.Wait(3);
        var dragged = list.Offset;
        Input.Wheel(1);
        _host.Wait(3);

        Assert.Empty(_heard);
        // A drag of 300 from 1000 should end near 1300; the range leaves room for a small loss and
        // for running on.
        Assert.InRange(dragged, 1280, list.MaxOffset);
        Assert.InRange(dragged - list.Offset, 100, 300);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_until_enter()
    {
        var field =
            _canvas.Add(new TextField(new Label(new TextStyle(40, Color.White))) { Size = new(400, 100), CharacterLimit = 5 });
        field.EditEnded += _heard.Add;
        Input.KeyPressed += key => _heard.Add($"{key}");
        _host.Type("lost");
        _host.Tap(field);
        _host.Type("Plumora");
        _host.Press(Key.Backspace);
        _host.Press(Key.Enter);
        _host.Press(Key.Back);

        // "lost" came before the field had the keyboard. "Plumora" is cut to "Plumo", and
        // Backspace makes it "Plum". The field keeps Backspace and Enter to itself, so the game
        // hears only the later Back.
        Assert.Equal(["Plum", "Back"], _heard);
    }
}
