namespace Engine.Storage;

public sealed partial class SaveReporter
{
    /// <summary>One file whose last save failed.</summary>
    private sealed class Failing(double loggedAt)
    {
        /// <summary>Real seconds of the last failure line.</summary>
        public double LoggedAt { get; set; } = loggedAt;

        public int Total { get; set; } = 1;

        /// <summary>Failures not logged since <see cref="LoggedAt"/>.</summary>
        public int SinceLog { get; set; }
    }
}
