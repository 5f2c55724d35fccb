using Raylib_cs;

namespace Desktop;

public sealed partial class RaylibRenderer
{
    /// <summary>The textures of one layout's rasters, kept with the layout by the text engine, which disposes them when its cache lets the layout go.</summary>
    private sealed class TextTextures : IDisposable
    {
        private readonly HashSet<TextTextures> live;

        public Texture2D Fill;
        public Texture2D Outline;
        public float OutlineWidth;

        /// <param name="live">The renderer's live text textures: this one is in it until disposed.</param>
        public TextTextures(HashSet<TextTextures> live)
        {
            this.live = live;
            live.Add(this);
        }

        public void Dispose()
        {
            if (!live.Remove(this))
                return;
            if (Fill.Id != 0)
                Raylib.UnloadTexture(Fill);
            if (Outline.Id != 0)
                Raylib.UnloadTexture(Outline);
            Fill = Outline = default;
        }
    }
}
