namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The type code kept beside every value in the save file. The numbers are on disk: never reuse or
/// renumber one.
/// </summary>
internal enum StoredType
{
    Bool = 1,
    Int = 2,
    Float = 3,
    DateTime = 4,
    IntArray = 5,
}
