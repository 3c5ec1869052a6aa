/*
 * Draws depth first, building each world matrix on the way down: a node's own drawables come
 * before its children, and children go in list order, so later siblings and roots cover earlier
 * ones.
 */
using System.Numerics;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Hosting;

/// <summary>Walks the node tree in draw order and hands every shown picture and text to a renderer.</summary>
public static class SceneDrawer
{
    public static void Draw(IRenderer renderer, IReadOnlyList<Node> roots)
    {
        for (var i = 0; i < roots.Count; i++) DrawNode(renderer, roots[i], Matrix3x2.Identity);
    }

    private static void DrawNode(IRenderer renderer, Node node, in Matrix3x2 parentWorld)
    {
        // Returning here leaves out the node's whole subtree.
        if (!node.Active || node.IsDestroyed || node.IsHidden) return;
        var world = node.LocalMatrix * parentWorld;
        var behaviours = node.Behaviours;
        var clips = false;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b is IDrawable drawable) drawable.Draw(renderer, world);
            clips |= b is IClipper;
        }
        // Pushed after the node's own drawables, so the clip limits only its children; the PopClip
        // below must match it.
        if (clips) renderer.PushClip(CanvasRect.Around(world, node.Size));
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(renderer, children[i], world);
        if (clips) renderer.PopClip();
    }
}
