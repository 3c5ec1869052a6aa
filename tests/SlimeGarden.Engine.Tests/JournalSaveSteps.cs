using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Engine.Tests;

/// <summary>Writes the steps the loop tells of to a shared journal.</summary>
internal sealed class JournalSaveSteps(List<string> journal) : ISaveSteps
{
    public void StepBegins() => journal.Add("step begins");

    public void StepEnds() => journal.Add("step ends");
}
