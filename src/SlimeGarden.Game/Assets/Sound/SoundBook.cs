using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Every clip of the game by its name in <see cref="ClipNames"/>. Clips are made on demand and
/// nothing is shared between calls, so any number of them can be made in parallel; the same name
/// always gives the same samples. Everything is 44.1 kHz: the high sparkles of the effects need
/// the top octave, and one rate for all clips keeps the audio backend simple. Effects are mono,
/// the music stereo. A music track takes about a quarter of a second of one core and some 40 MB
/// while it is made (7 MB of samples are kept), so where memory is tight make the tracks one after
/// another; the effects together take a few tens of milliseconds.
/// </summary>
public static class SoundBook
{
    private static readonly Dictionary<string, Func<string, PcmClip>> Makers = new(StringComparer.Ordinal)
    {
        [ClipNames.Effects[Sfx.TapPop]] = TapSounds.Pop,
        [ClipNames.Effects[Sfx.TapSquelch]] = TapSounds.Squelch,
        [ClipNames.Effects[Sfx.TapBoing]] = TapSounds.Boing,
        [ClipNames.Effects[Sfx.Nutrient]] = RewardSounds.Nutrient,
        [ClipNames.Effects[Sfx.Coins]] = RewardSounds.Coins,
        [ClipNames.Effects[Sfx.LevelUp]] = RewardSounds.LevelUp,
        [ClipNames.Effects[Sfx.Evolution]] = RewardSounds.Evolution,
        [ClipNames.Effects[Sfx.Open]] = WindowSounds.Open,
        [ClipNames.Effects[Sfx.Close]] = WindowSounds.Close,
        [ClipNames.Effects[Sfx.SummonItem]] = MagicSounds.SummonItem,
        [ClipNames.Effects[Sfx.Lure]] = MagicSounds.Lure,
        [ClipNames.Effects[Sfx.Purchase]] = RewardSounds.Purchase,
        [ClipNames.Effects[Sfx.SummonAppear]] = MagicSounds.SummonAppear,
        [ClipNames.Effects[Sfx.Appear]] = MagicSounds.Appear,
        [ClipNames.Effects[Sfx.No]] = RefusalSound.No,
        [ClipNames.Music[0]] = MeadowTheme.Make,
        [ClipNames.Music[1]] = ShrineTheme.Make,
        [ClipNames.Music[2]] = SeaTheme.Make,
        [ClipNames.Music[3]] = MoonTheme.Make,
    };

    /// <summary>Every name <see cref="Make"/> knows: the effects by sound id, then the music by area.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. ClipNames.Effects, .. ClipNames.Music];

    public static PcmClip Make(string name) =>
        Makers.TryGetValue(name, out var make) ? make(name) : throw new ArgumentException($"No sound named {name}", nameof(name));
}
