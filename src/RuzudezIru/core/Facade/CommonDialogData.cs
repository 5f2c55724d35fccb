namespace OrvexCore;

/// <summary>The texts and actions of a common dialog, carried by <c>AppMsg.ShowCommonDialog</c>.</summary>
public sealed record CommonDialogData(string? Title, string? Content, string? Button, Action? Confirm, Action? Cancel, string? CancelButton = null);
