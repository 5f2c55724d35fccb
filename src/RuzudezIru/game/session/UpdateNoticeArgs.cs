namespace RuzudezIru;

/// <summary>The argument of <c>UICtrlMsg.ShowUpdateNotice</c>: the offered update and what closing the notice runs.</summary>
public sealed record UpdateNoticeArgs(Update update, Action onClose);
