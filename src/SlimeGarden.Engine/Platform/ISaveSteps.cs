namespace SlimeGarden.Engine.Platform;

/// <summary>
/// A save store that puts the writes of one fixed step into one commit: the loop it is given to
/// (<see cref="Hosting.GameLoop.SaveSteps"/>) says when each step begins and ends. A save made during a
/// step is durable once the step ends; one made outside a step, when it returns.
/// </summary>
public interface ISaveSteps
{
    void StepBegins();

    void StepEnds();
}
