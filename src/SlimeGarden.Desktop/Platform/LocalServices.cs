using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Desktop.Platform;

/// <summary>The desktop's stand-ins for the phone's outside services, made on the data folder.</summary>
internal static class LocalServices
{
    /// <summary>
    /// The local game-services account, its records kept in <paramref name="dataFolder"/>. Hand it to
    /// the game's platform, then <see cref="LocalGameServices.Attach"/> it to the loop.
    /// </summary>
    public static LocalGameServices Create(string dataFolder, ILog log) => new(new FileStandInData(dataFolder, log), log);
}
