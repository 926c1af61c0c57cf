/*
 * Loads the music and the tier clips ahead of play and plays them on request. PreLoadSoundOfBall
 * has to finish before PlayBallSound is called, since the clip array is empty until then and any
 * index would throw.
 */
namespace PlumoraGame.Scripts;

/// <summary>The music, and a note for each tier.</summary>
public sealed class GameSoundController : SceneSingleton<GameSoundController>
{
    public const string BGMUSIC_PATH = "Assets/PlumoraGame/SFX/BG Music/BG Music_2.wav";

    private const int Theme = 1;

    private SoundClip _bgMusic = null!;
    private SoundClip[] _ballSounds = [];

    public static string BallSoundKey(int ballTier) => $"Assets/PlumoraGame/SFX/theme{Theme}/ball{ballTier}.mp3";

    public async Task PreLoadSoundOfBall()
    {
        // The extra one takes in MAX_BALL_COUNT itself. Task.WhenAll keeps the order of its tasks,
        // so a clip's index is its tier.
        var tiers = Enumerable.Range(0, GameConstants.MAX_BALL_COUNT + 1);
        _ballSounds =
            await Task.WhenAll(tiers.Select(tier => WhileEnabled.Load<SoundClip>(BallSoundKey(tier), AssetGroup.Gameplay)));
        _bgMusic = await WhileEnabled.Load<SoundClip>(BGMUSIC_PATH, AssetGroup.Gameplay);
    }

    public void PlayBGMusic() => Sound.Mixer.PlayMusic(_bgMusic);

    public void PlayBallSound(int ballTier) => Sound.Play(_ballSounds[ballTier]);

    protected override void WhenDisabled() => Sound.Mixer.StopEffects();
}
