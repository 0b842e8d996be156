using System.Runtime.InteropServices;

namespace Torvessa.Engine.Graphics;

/// <summary>Draws a scene's renderers, back to front.</summary>
internal sealed class WorldPainter
{
    private readonly List<(Renderer Renderer, Matrix3x2 ToScreen)> found = [];

    // A renderer's order in the upper half and its index in the lower, so that sorting plain numbers is stable.
    private readonly List<long> keys = [];

    public void Paint(SceneObject root, DrawList list)
    {
        Collect(root, Camera.WorldToScreenMatrix);
        CollectionsMarshal.AsSpan(keys).Sort();
        foreach (var key in keys)
        {
            Log.Guard((list, entry: found[(int)key]), static call => call.entry.Renderer.Draw(call.list, call.entry.ToScreen));
        }

        found.Clear();
        keys.Clear();
    }

    private void Collect(SceneObject node, in Matrix3x2 parentToScreen)
    {
        var toScreen = node.LocalToParent * parentToScreen;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { IsActiveAndEnabled: true } renderer) continue;
            keys.Add((long)renderer.Order << 32 | (uint)found.Count);
            found.Add((renderer, toScreen));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, IsCulled: false } child and not Widget) Collect(child, toScreen);
        }
    }
}
