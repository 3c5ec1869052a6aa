namespace SlimeGarden.Engine.Platform;

/// <summary>The system's opener of addresses (a web page in the browser, a store page, a new mail), and its clipboard.</summary>
public interface IUrlOpener
{
    /// <summary>Hands <paramref name="address"/> to the system; false when it could not be opened.</summary>
    bool Open(string address);

    /// <summary>Puts <paramref name="text"/> on the system clipboard, for an address the player pastes themselves.</summary>
    void CopyToClipboard(string text);
}
