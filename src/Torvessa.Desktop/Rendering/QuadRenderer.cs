/*
 * Turns a DrawList into indexed draw calls. Each Draw clears the window, has the store begin
 * decoding missing textures, uploads all vertices at once, and then walks the batches in order,
 * changing only the scissor rectangle and texture between them. The index buffer is filled once in
 * the constructor and fits any frame, because each quad is four consecutive vertices. The vertex
 * buffer and its staging array are kept between frames and grow together.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Torvessa.Desktop.Rendering;

/// <summary>Draws a frame's quads on the graphics card, one call to a batch.</summary>
internal sealed class QuadRenderer : IDisposable
{
    /// <summary>As many as 16-bit indices reach.</summary>
    private const int MaxQuadsPerCall = 16384;

    private static readonly Xna.Color Bars = new(0x12, 0x0C, 0x26);
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // The bias keeps to the full picture until it is shown at about half its size, where it would begin to shimmer.
    private static readonly SamplerState Smooth = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = 1,
        MipMapLevelOfDetailBias = -0.75f,
    };

    /// <summary>
    /// The offsets must match the field order of Vertex: two 8-byte vectors, then a 4-byte colour
    /// at 16.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        Unsafe.SizeOf<Vertex>(),
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly GraphicsDevice device;
    private readonly TextureStore textures;
    private readonly SpriteEffect effect;
    private readonly IndexBuffer indices;
    private DynamicVertexBuffer? vertices;
    private Vertex[] staged = [];

    public QuadRenderer(GraphicsDevice device, TextureStore textures)
    {
        (this.device, this.textures) = (device, textures);
        effect = new(device);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var pattern = new ushort[MaxQuadsPerCall * 6];
        // Quad 1 (i from 6 to 11) gets 4, 5, 6, 4, 6, 7. The last quad ends at 16383 * 4 + 3 =
        // 65535, the largest ushort, so a higher limit would wrap around.
        for (var i = 0; i < pattern.Length; i++) pattern[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        indices = new(device, IndexElementSize.SixteenBits, pattern.Length, BufferUsage.WriteOnly);
        indices.SetData(pattern);
    }

    public void Draw(DrawList frame, Letterbox letterbox)
    {
        // Replaces the Scissored state left by the previous call, so that clearing does not depend
        // on its last clip.
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(Bars);
        if (frame.Vertices.IsEmpty) return;

        // Decoding starts for the whole frame here, before Get below waits for the textures one by
        // one.
        textures.Request(frame);
        Upload(frame.Vertices);
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.None);
        (device.RasterizerState, device.SamplerStates[0], device.Indices) = (Scissored, Smooth, indices);
        // Must be set before Apply, which passes the matrix on to the shader.
        effect.TransformMatrix = new Matrix4x4(letterbox.ScreenToWindow);
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in frame.Batches)
        {
            var clip = batch.Clip.Intersect(Screen.Bounds);
            if (clip.IsEmpty) continue;
            device.ScissorRectangle = letterbox.ToWindow(clip);
            device.Textures[0] = textures.Get(device, batch.Texture);
            for (var done = 0; done < batch.QuadCount; done += MaxQuadsPerCall)
            {
                var quads = Math.Min(MaxQuadsPerCall, batch.QuadCount - done);
                // The base vertex is added to every index, so each call can reuse the pattern from
                // index 0. A batch of 20000 quads takes two calls, of 16384 and 3616.
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, (batch.FirstQuad + done) * 4, 0, quads * 2);
            }
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        indices.Dispose();
        vertices?.Dispose();
    }

    private void Upload(ReadOnlySpan<Vertex> corners)
    {
        if (vertices is null || corners.Length > staged.Length)
        {
            // 5000 corners give room for 8192, so a slowly growing frame seldom reallocates. Draw
            // returns early on an empty frame, so the length is never zero here.
            staged = new Vertex[BitOperations.RoundUpToPowerOf2((uint)corners.Length)];
            vertices?.Dispose();
            vertices = new(device, Layout, staged.Length, BufferUsage.WriteOnly);
        }

        corners.CopyTo(staged);
        // Discard lets the driver supply fresh storage instead of waiting while the card still
        // reads the previous frame's vertices.
        vertices.SetData(staged, 0, corners.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
    }
}
