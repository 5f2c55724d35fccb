namespace Engine.Ui;

/// <summary>A link of a rich text: characters <see cref="Start"/> (inclusive) to <see cref="End"/> (exclusive) of its plain text.</summary>
public readonly record struct UiRichTextLink(string Href, int Start, int End);
