/*
 * Every measured property calls EnsureFilled before returning its field, so whichever is read
 * first takes the measurements for all of them together. A later change of screen size is
 * therefore not seen until Reset clears the flag and another read measures again. DesignWidth and
 * DesignHeight stand apart: they read the app constants directly and are themselves inputs to the
 * fill.
 */
using System.Globalization;
using System.Numerics;

namespace OrvexCore;

/// <summary>
/// Design-resolution and screen figures, filled once on first use from the app constants' design resolution and the
/// screen size at that moment; only <see cref="RenderSize"/> changes afterwards. All arithmetic is single precision.
/// </summary>
public static class ScreenMetrics
{
    private static bool filled;
    private static Vector2 designSize;
    private static Vector2 nativeScreenSize;
    private static Vector2 renderSize;
    private static float orthoSize;
    private static float designAspect;
    private static float screenAspect;
    private static string resolutionText = "";
    private static float aspectScaledHeight;
    private static float aspectScaledWidth;
    private static float widthToAspectHeight;
    private static float heightToAspectWidth;
    private static float widthScale;
    private static float heightScale;

    /// <summary>
    /// Read straight from the constants on each call, without triggering the fill.
    /// </summary>
    public static float DesignWidth => AppConst.DesignResolution.Width;

    public static float DesignHeight => AppConst.DesignResolution.Height;

    public static Vector2 DesignSize {
        get
        {
            EnsureFilled();
            return designSize;
        }
    }

    public static Vector2 NativeScreenSize {
        get
        {
            EnsureFilled();
            return nativeScreenSize;
        }
    }

    /// <summary>Native size in high-definition mode, 0.9 of it otherwise; set by the application.</summary>
    public static Vector2 RenderSize
    {
        get
        {
            EnsureFilled();
            return renderSize;
        }
        set
        {
            // Filling comes before the assignment; otherwise the first later read would run the
            // fill and overwrite the assigned value with the native size.
            EnsureFilled();
            renderSize = value;
        }
    }

    /// <summary>Half the design height in world units at 100 pixels per unit.</summary>
    public static float OrthoSize {
        get
        {
            EnsureFilled();
            return orthoSize;
        }
    }

    /// <summary>
    /// Design height / width, the same way up as ScreenAspect, so the two compare directly.
    /// </summary>
    public static float DesignAspect {
        get
        {
            EnsureFilled();
            return designAspect;
        }
    }

    /// <summary>Screen height / width.</summary>
    public static float ScreenAspect {
        get
        {
            EnsureFilled();
            return screenAspect;
        }
    }

    /// <summary>"WxH" of the render size at fill time.</summary>
    public static string ResolutionText {
        get
        {
            EnsureFilled();
            return resolutionText;
        }
    }

    public static float AspectScaledHeight {
        get
        {
            EnsureFilled();
            return aspectScaledHeight;
        }
    }

    public static float AspectScaledWidth {
        get
        {
            EnsureFilled();
            return aspectScaledWidth;
        }
    }

    public static float WidthToAspectHeight {
        get
        {
            EnsureFilled();
            return widthToAspectHeight;
        }
    }

    public static float HeightToAspectWidth {
        get
        {
            EnsureFilled();
            return heightToAspectWidth;
        }
    }

    public static float WidthScale {
        get
        {
            EnsureFilled();
            return widthScale;
        }
    }

    public static float HeightScale {
        get
        {
            EnsureFilled();
            return heightScale;
        }
    }

    /// <summary>
    /// Registers Reset before any member is first used, since a static constructor runs ahead of
    /// the first access.
    /// </summary>
    static ScreenMetrics() => ProcessState.Register(typeof(ScreenMetrics), Reset);

    /// <summary>Forgets the fill so the next read measures again (a new process, in tests).</summary>
    internal static void Reset() => filled = false;

    private static void EnsureFilled()
    {
        if (filled)
            return;
        filled = true;
        float screenWidth = AppDisplay.Current.ScreenWidth;
        float screenHeight = AppDisplay.Current.ScreenHeight;
        designSize = new Vector2(DesignWidth, DesignHeight);
        nativeScreenSize = new Vector2(screenWidth, screenHeight);
        renderSize = nativeScreenSize;
        // Half the height in pixels, then pixels to units: a design height of 720 gives 720 × 0.5
        // / 100 = 3.6.
        orthoSize = DesignHeight * 0.5f / 100f;
        designAspect = DesignHeight / DesignWidth;
        screenAspect = screenHeight / screenWidth;
        // Built once here, so assigning RenderSize later leaves this text unchanged.
        resolutionText = string.Format(CultureInfo.InvariantCulture, "{0}x{1}", renderSize.X, renderSize.Y);
        aspectScaledHeight = designAspect * screenHeight;
        // The height the screen would need, at its own width, to have the design's shape: a
        // 1280x720 design on a 2400x1080 screen gives 0.5625 × 2400 = 1350.
        aspectScaledWidth = designAspect * screenWidth;
        widthToAspectHeight = screenWidth / aspectScaledHeight;
        // 1 when the screen has the design's shape, below 1 when it is relatively wider: 1080 /
        // 1350 = 0.8 in the same example.
        heightToAspectWidth = screenHeight / aspectScaledWidth;
        // Screen pixels per design pixel on each axis separately; the two scales differ whenever
        // the shapes do, here 2400 / 1280 = 1.875 against 1080 / 720 = 1.5.
        widthScale = screenWidth / DesignWidth;
        heightScale = screenHeight / DesignHeight;
    }
}
