namespace SlimeGarden.Desktop.Save;

/// <summary>The kinds of trouble that keep a healthy save from opening.</summary>
public enum SaveTroubleKind
{
    /// <summary>Another program holds a lock on the save, or keeps it busy. Trying again may help.</summary>
    Locked,

    /// <summary>The save or its folder may be read but not written. Trying again may help once it is writable.</summary>
    ReadOnly,

    /// <summary>The disk is full. Trying again helps once space is free.</summary>
    DiskFull,

    /// <summary>Reading or writing failed for another reason (I/O error, permission). Trying again may help.</summary>
    Unreadable,

    /// <summary>The data folder cannot hold a save at all (it is a file, or the save's path is a folder). Trying again cannot help.</summary>
    FolderUnusable,
}
