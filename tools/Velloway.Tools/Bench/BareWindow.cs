using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velloway.Tools.Bench;

/// <summary>
/// The yardstick: a window on the same SDL and Skia layers as the game, drawing a background and 52 card pictures that are
/// decoded and put on the graphics card once, every frame at 60 Hz, and nothing else.
/// </summary>
sealed unsafe class BareWindow : IDisposable
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const ulong FrameNanoseconds = NanosecondsPerSecond / 60;
    const uint GlRgba8 = 0x8058;
    const int StencilBits = 8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    readonly GRBackendRenderTarget target;
    readonly SKSurface surface;
    readonly SKImage background;
    readonly SKImage[] cards;
    readonly SKPoint[] places;

    BareWindow(ArtFolder art, Vector2 size)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        // The game's own settings for its context: GL 3.3 core with an 8-bit stencil and vertical sync.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        window = SDL_CreateWindow("Bare window", (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new InvalidOperationException($"No GL window: {SDL_GetError()}");
        SDL_GL_MakeCurrent(window, context);
        SDL_GL_SetSwapInterval(1);
        // The same trap as the game's: Skia asks for EGL entry points first, and crashes on what some drivers answer.
        using var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = GRContext.CreateGl(gl) ?? throw new InvalidOperationException("Skia cannot draw through this GL.");
        int w, h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        target = new GRBackendRenderTarget(w, h, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        background = Upload(art.Background);
        cards = [.. art.Cards.Select(Upload)];
        places = Layout(new(w, h), cards[0].Width, cards[0].Height);
    }

    /// <summary>Opens the window and draws until the time is up or the window is closed; returns the exit code.</summary>
    public static int Run(ArtFolder art, Vector2 size, FileInfo frameLog, TimeSpan duration)
    {
        using var window = new BareWindow(art, size);
        using var log = new StreamWriter(frameLog.FullName, append: false) { AutoFlush = true };
        window.Loop(log, duration);
        return 0;
    }

    public void Dispose()
    {
        foreach (var card in cards)
            card.Dispose();
        background.Dispose();
        surface.Dispose();
        target.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Loop(StreamWriter log, TimeSpan duration)
    {
        ulong end = SDL_GetTicksNS() + (ulong)(duration.Ticks * 100);
        ulong next = SDL_GetTicksNS();
        for (bool quit = false; !quit && SDL_GetTicksNS() < end;)
        {
            ulong now = SDL_GetTicksNS();
            SDL_Event e;
            if (next > now && SDL_WaitEventTimeout(&e, (int)((next - now + 999_999) / 1_000_000)))
                quit |= IsQuit(e);
            while (SDL_PollEvent(&e))
                quit |= IsQuit(e);
            if (SDL_GetTicksNS() < next)
                continue;
            next = Math.Max(next + FrameNanoseconds, SDL_GetTicksNS());
            long started = Stopwatch.GetTimestamp();
            Draw();
            log.WriteLine(FrameRecord.Format(DateTime.UtcNow, TimeSpan.Zero, Stopwatch.GetElapsedTime(started), FrameRecord.Idle));
        }
    }

    static bool IsQuit(in SDL_Event e) => (SDL_EventType)e.type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;

    void Draw()
    {
        var canvas = surface.Canvas;
        var bounds = canvas.DeviceClipBounds;
        float side = Math.Max(bounds.Width, bounds.Height);
        canvas.DrawImage(background, SKRect.Create((bounds.Width - side) / 2, (bounds.Height - side) / 2, side, side), SKSamplingOptions.Default);
        for (int i = 0; i < cards.Length; i++)
            canvas.DrawImage(cards[i], places[i].X, places[i].Y, SKSamplingOptions.Default);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    SKImage Upload(FileInfo picture)
    {
        using var decoded = SKImage.FromEncodedData(picture.FullName) ?? throw new InvalidDataException($"{picture.Name} is not a picture.");
        return decoded.ToTextureImage(gpu) ?? throw new InvalidOperationException($"{picture.Name} cannot go on the graphics card.");
    }

    // Seven fanned piles, as a table deals them, with the rest squared where the stock lies.
    static SKPoint[] Layout(Vector2 window, int cardWidth, int cardHeight)
    {
        const int Piles = 7;
        const float Fan = 0.25f;
        float gap = (window.X - Piles * cardWidth) / (Piles + 1);
        var places = new SKPoint[52];
        int placed = 0;
        for (int pile = 0; pile < Piles; pile++)
        {
            for (int row = 0; row <= pile; row++)
                places[placed++] = new(gap + pile * (cardWidth + gap), gap * 2 + cardHeight + row * cardHeight * Fan);
        }
        while (placed < places.Length)
            places[placed++] = new(window.X - gap - cardWidth, gap);
        return places;
    }
}
