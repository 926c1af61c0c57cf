/*
 * Connects optional controls to a RandomTileRevealAll, either assigned or found on the node.
 * WhenStarted copies the reveal's settings into the controls, then listens to them, while the
 * reveal's events drive the progress bar, the label and a log line. Without a reveal it logs an
 * error and wires nothing.
 */
using R3;

namespace Plumora.Home;

/// <summary>Wires a panel of controls, any of which may be missing, to a tile reveal.</summary>
public sealed class TileRevealDemo : Component
{
    public RandomTileRevealAll? tileReveal;

    /// <summary>The values behind the panel's slider and its list of patterns.</summary>
    public ReactiveProperty<float>? speedSlider;

    /// <inheritdoc cref="speedSlider"/>
    public ReactiveProperty<int>? patternDropdown;

    public ProgressBar? progressBar;
    public Label? progressText;
    public Toggle? pauseToggle;

    public void RevealAll() => tileReveal?.RevealAllTiles();

    public void ResetReveal() => tileReveal?.Reset();

    protected override void WhenStarted()
    {
        if ((tileReveal ??= Node.Find<RandomTileRevealAll>()) is not { } reveal)
        {
            Log.Error("No RandomTileRevealAll component found!");
            return;
        }

        speedSlider?.Value = reveal.revealSpeed;
        // A reactive property emits its current value on subscribing; Skip(1) drops that echo. For
        // the pattern below, the echo would reset the reveal.
        speedSlider?.Skip(1).Subscribe(speed => reveal.revealSpeed = speed).Until(this);
        patternDropdown?.Value = reveal.revealPattern;
        patternDropdown?.Skip(1).Subscribe(ChangePattern).Until(this);
        // Set before the handler is attached, so this assignment does not reach SetPaused.
        pauseToggle?.IsOn = false;
        pauseToggle?.Toggled += reveal.SetPaused;
        reveal.OnProgressChanged += ShowProgress;
        reveal.OnRevealComplete += NoteCompletion;
        ShowProgress(0);
    }

    protected override void WhenDestroyed()
    {
        // Detaches from the reveal, which would otherwise keep calling this component after its
        // destruction.
        tileReveal?.OnProgressChanged -= ShowProgress;
        tileReveal?.OnRevealComplete -= NoteCompletion;
    }

    private static void NoteCompletion() => Log.Info("Tile reveal effect completed!");

    private void ChangePattern(int pattern)
    {
        tileReveal!.revealPattern = pattern;
        // Starts over, so that one run does not mix two patterns.
        ResetReveal();
    }

    private void ShowProgress(float share)
    {
        progressBar?.Value = share;
        // A share of 0.256 reads as 26%.
        progressText?.Text = $"{MathF.Round(share * 100)}%";
    }
}
