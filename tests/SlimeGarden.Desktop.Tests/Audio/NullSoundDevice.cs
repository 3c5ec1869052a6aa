using System.Runtime.InteropServices;
using SlimeGarden.Desktop.Audio;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Audio;

/// <summary>
/// The real raylib audio backend on ALSA's null device, so the audio code runs on a machine without
/// a sound card. ALSA reads its configuration through the process's own environment, which .NET's
/// environment functions do not change, hence setenv.
/// </summary>
public sealed partial class NullSoundDevice : IDisposable
{
    private readonly DirectoryInfo _config = Directory.CreateTempSubdirectory("slimegarden-alsa-");

    public NullSoundDevice()
    {
        Directory.CreateDirectory(Path.Combine(_config.FullName, "alsa"));
        File.WriteAllText(Path.Combine(_config.FullName, "alsa", "asoundrc"), "pcm.!default { type null }\n");
        _ = SetEnv("XDG_CONFIG_HOME", _config.FullName, 1);
        Audio = RaylibAudio.Open(Assets, Log);
    }

    public AssetLibrary Assets { get; } = new();
    public ListLog Log { get; } = new();
    internal IDesktopAudio Audio { get; }

    public void Dispose()
    {
        Audio.Dispose();
        _config.Delete(recursive: true);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
