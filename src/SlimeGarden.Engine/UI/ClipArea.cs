using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>Shows the node's children only inside the node's size; parked objects outside it stay unseen.</summary>
public sealed class ClipArea : Behaviour, IClipper;
