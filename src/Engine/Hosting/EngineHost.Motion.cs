using Engine.Audio;
using Engine.Input;
using Engine.Shapes;
using Engine.Tweening;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    private TweenManager? tweening;
    private DelayCallScheduler? delayScheduler;
    private AudioSystem? audio;
    private ShapeRegistry? shapes;
    private InputSystem? input;

    /// <summary>The tweens, made with the first use and run in the <see cref="EnginePhase.Timers"/> step.</summary>
    public TweenManager Tweening
    {
        get
        {
            if (tweening == null)
            {
                tweening = new TweenManager(Clock, World);
                AddSystem(EnginePhase.Timers, tweening);
            }
            return tweening;
        }
    }

    /// <summary>The delayed-invoke scheduler, made with the first use and run in the <see cref="EnginePhase.Timers"/> step.</summary>
    public DelayCallScheduler DelayScheduler
    {
        get
        {
            if (delayScheduler == null)
            {
                delayScheduler = new DelayCallScheduler(Clock, World);
                AddSystem(EnginePhase.Timers, delayScheduler);
            }
            return delayScheduler;
        }
    }

    /// <summary>Sound, made with the first use and run in the <see cref="EnginePhase.Timers"/> step.</summary>
    public AudioSystem Audio
    {
        get
        {
            if (audio == null)
            {
                audio = new AudioSystem(Clock);
                AddSystem(EnginePhase.Timers, audio);
            }
            return audio;
        }
    }

    /// <summary>The enabled shapes that world queries and pointer hit tests look at.</summary>
    public ShapeRegistry Shapes => shapes ??= new ShapeRegistry();

    /// <summary>Input routing, made with the first use and run in the <see cref="EnginePhase.Input"/> step.</summary>
    public InputSystem Input
    {
        get
        {
            if (input == null)
            {
                input = new InputSystem();
                AddSystem(EnginePhase.Input, input);
            }
            return input;
        }
    }
}
