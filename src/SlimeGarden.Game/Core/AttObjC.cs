using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Core;

/// <summary>A marker object of the start-up screen; it has no behaviour of its own.</summary>
public sealed class AttObjC : Behaviour;
