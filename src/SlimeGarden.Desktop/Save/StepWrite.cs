namespace SlimeGarden.Desktop.Save;

/// <summary>A write inside a fixed step's open transaction, kept until the step's commit: a number, or a blob.</summary>
internal readonly record struct StepWrite(string Key, StoredType Type, long Number, byte[]? Blob)
{
    public object Value => Blob ?? (object)Number;
}
