namespace SlimeGarden.Desktop.Audio;

/// <summary>A clip's samples in the sound device: streamed music or an effect with voices.</summary>
internal abstract class LoadedClip
{
    public abstract void Unload();
}
