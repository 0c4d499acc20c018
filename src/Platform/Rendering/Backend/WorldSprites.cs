/*
 * Queues camera-facing-independent quads in world space into Rlgl's batch, first the particles,
 * then the sprites, skipping objects whose layer the culling mask leaves out. Draw brackets both
 * passes with batch flushes so that its culling change covers these quads alone. Sprites get their
 * GPU texture from the TextureCache, which may upload it on the spot; particles are plain coloured
 * quads. Nothing is sorted by distance: quads go out in list order.
 */
using Raylib_cs;

namespace Platform;

/// <summary>Particle systems and sprite renderers, drawn as two-sided quads through Raylib's batch.</summary>
internal static class WorldSprites
{
    private const int Quads = 0x0007;

    public static void Draw(RenderWorld world, TextureCache textures, int cullingMask)
    {
        if (world.particles.Count == 0 && world.sprites.Count == 0) return;
        // Culling applies when the batch is drawn, not when vertices are queued, so earlier
        // geometry must go out before it is switched off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < world.particles.Count; i++)
            if ((cullingMask & (1 << world.particles[i].gameObject.layer)) != 0) DrawParticles(world.particles[i]);
        for (int i = 0; i < world.sprites.Count; i++)
            if ((cullingMask & (1 << world.sprites[i].gameObject.layer)) != 0) DrawSprite(world.sprites[i], textures);
        // Must come before culling returns, or queued quads seen from behind would vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static void DrawParticles(ParticleSystem system)
    {
        var alive = system.Alive;
        if (alive.Length == 0) return;
        Rlgl.SetTexture(0);
        Rlgl.Begin(Quads);
        foreach (ref readonly var p in alive)
        {
            var spin = Quaternion.CreateFromAxisAngle(p.spinAxis, p.angle);
            var u = Vector3.Transform(Vector3.UnitX, spin) * (p.size * 0.5f);
            // Half extents of 0.5 and 0.3 make each piece size wide and 0.6 size tall.
            var v = Vector3.Transform(Vector3.UnitY, spin) * (p.size * 0.3f);
            // Pieces flash as they turn towards and away from the sky.
            float shade = 0.55f + 0.45f * MathF.Abs(Vector3.Cross(u, v).Y) / MathF.Max(u.Length() * v.Length(), 1e-6f);
            // Opaque until the last 0.4 of its lifetime: with lifetime 2 and age 1.8, alpha is
            // halved.
            float fade = Math.Clamp((p.lifetime - p.age) / 0.4f, 0f, 1f);
            var c = p.color;
            Rlgl.Color4f(c.r * shade, c.g * shade, c.b * shade, c.a * fade);
            Vertex(p.position - u - v);
            Vertex(p.position + u - v);
            Vertex(p.position + u + v);
            Vertex(p.position - u + v);
        }
        Rlgl.End();
    }

    private static void DrawSprite(SpriteRenderer r, TextureCache textures)
    {
        if (r.sprite is not { } sprite) return;
        var tex = textures.Get(sprite.texture);
        float w = sprite.width / SpriteRenderer.PixelsPerUnit / 2f, h = sprite.height / SpriteRenderer.PixelsPerUnit / 2f;
        float u0 = sprite.x / sprite.texture.width, u1 = (sprite.x + sprite.width) / sprite.texture.width;
        float v0 = sprite.y / sprite.texture.height, v1 = (sprite.y + sprite.height) / sprite.texture.height;
        // A camera's texture is stored bottom row first.
        if (sprite.texture is RenderTexture) (v0, v1) = (1f - v0, 1f - v1);
        // Flips swap texture coordinates, not corners, so they also combine with the render
        // texture inversion above.
        if (r.flipX) (u0, u1) = (u1, u0);
        if (r.flipY) (v0, v1) = (v1, v0);
        var t = r.transform;
        var c = r.color;
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4f(c.r, c.g, c.b, c.a);
        // v1 belongs to the lower corners, so sprite.y counts down from the picture's top.
        Rlgl.TexCoord2f(u0, v1); Vertex(t.TransformPoint(new Vector3(-w, -h, 0f)));
        Rlgl.TexCoord2f(u1, v1); Vertex(t.TransformPoint(new Vector3(w, -h, 0f)));
        Rlgl.TexCoord2f(u1, v0); Vertex(t.TransformPoint(new Vector3(w, h, 0f)));
        Rlgl.TexCoord2f(u0, v0); Vertex(t.TransformPoint(new Vector3(-w, h, 0f)));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 p) => Rlgl.Vertex3f(p.X, p.Y, p.Z);
}
