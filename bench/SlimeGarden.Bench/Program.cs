namespace SlimeGarden.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        FieldFrameBench.Run(new NullSaveStore(), "null");
        return 0;
    }
}
