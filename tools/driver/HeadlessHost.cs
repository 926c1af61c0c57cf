using System.Runtime.CompilerServices;

namespace Plumora.Driver;

/// <summary>A run without window, sound or wall clock, stepped by hand. Any error that is logged fails the step.</summary>
public class HeadlessHost : IDisposable
{
    private readonly ScenePainter _painter = new();

    public HeadlessHost(IDisk? disk = null, (int, int)? screen = null, int seed = 1, ITypeface? typeface = null)
    {
        Runtime = new Runtime(new Host
        {
            Screen = screen ?? (540, 960),
            Seed = seed,
            Clock = Clock,
            Disk = disk ?? new MemoryDisk(),
            Log = Log,
            Typeface = typeface ?? new EvenTypeface(),
        });
    }

    public Runtime Runtime { get; private set; }
    public ManualClock Clock { get; } = new();
    public RecordedLog Log { get; } = new();
    public long FramesStepped { get; private set; }

    /// <summary>Runs each frame in place of a bare step of the run: a window's loop, for one, also paces and draws it.</summary>
    public Action? Stepper { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Runtime.FrameTime));
            if (Stepper is { } stepper)
                stepper();
            else
                Runtime.Step();

            FramesStepped++;
            Log.ThrowIfErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / Runtime.FrameTime));

    public void WaitUntil(
        Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= Runtime.FrameTime)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}");

            Step();
        }
    }

    /// <summary>Every running node or component of the type.</summary>
    public IEnumerable<T> All<T>() where T : SceneObject => Runtime.Scenes.FindAll<T>().Where(it => it.IsRunning);

    public T? Find<T>() where T : SceneObject => All<T>().LastOrDefault();

    /// <summary>Waits for a running object of the type and, if it is in a container, until that has finished coming in.</summary>
    public T WaitFor<T>(double seconds = 20) where T : SceneObject
    {
        WaitUntil(() => Find<T>() is { } it && HasArrived(it), seconds, $"a {typeof(T).Name}");
        return Find<T>()!;
    }

    /// <summary>The texts on the screen, without their markup.</summary>
    public List<string> Texts() => [.. All<Label>().Select(label => Markup.Strip(label.Text))];

    public DrawList Paint() => _painter.Paint();

    public void MoveTo(Vector2 point)
    {
        Runtime.Input.Move(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        Runtime.Input.Move(point);
        Runtime.Input.Down();
        Step();
    }

    public void Release()
    {
        Runtime.Input.Up();
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// Taps a control as soon as a finger could: it fails if the control stays hidden, covered or off the screen.
    /// </summary>
    public void Tap(Widget control)
    {
        WaitUntil(() => HasArrived(control) && CanReach(control), 5, $"{control} to be within reach");
        Tap(control.CanvasBounds.Centre);
    }

    /// <summary>Taps the button of that name: its caption, or its icon's name.</summary>
    public void Tap(string buttonName)
    {
        WaitUntil(() => All<Button>().Any(IsWanted), 5, $"a button '{buttonName}' within reach");
        Tap(All<Button>().First(IsWanted));

        bool IsWanted(Button button) => button.Name == buttonName && CanReach(button);
    }

    public bool CanReach(Widget control)
    {
        var point = control.CanvasBounds.Centre;
        for (Node? hit = Layers.HitTest(point); hit != null; hit = hit.Parent)
        {
            if (hit == control)
                return Rect.Around(default, Screen.CanvasSize).Contains(point);
        }

        return false;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));

        Release();
    }

    public void Press(Key key)
    {
        Runtime.Input.Press(key);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    /// <summary>Sends the app to the background, lets the time pass without any frames, and brings it back.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        Runtime.SetBackground(true);
        Clock.Advance(absence);
        Runtime.SetBackground(false);
        Step();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Log.ThrowIfErrors();
    }

    /// <summary>Ends the run and begins a new one on the same disk, clock and log.</summary>
    protected void Reboot(Action? whileOff)
    {
        Runtime.Dispose();
        whileOff?.Invoke();
        Runtime = new Runtime(Runtime.Host);
    }

    private static bool HasArrived(SceneObject it) =>
        (it as Node ?? ((Component)it).Node).FindAbove<UIContainer>() is null or { Visibility: Visibility.Visible };
}
