/*
 * Selects which text UiProgressBar writes into its title child.
 */
namespace Engine.Ui;

public enum UiProgressTitleType
{
    /// <summary>"42%".</summary>
    Percent,

    /// <summary>"42/100".</summary>
    ValueAndMax,

    Value,

    Max,
}
