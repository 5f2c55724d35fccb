namespace OrvexCore;

/// <summary>
/// The logged-in user. The login ctrl makes a new one on each successful login and gives it to the app facade;
/// models build their storage keys from <see cref="userId"/>.
/// </summary>
public sealed class CurrentUser
{
    /// <summary>Decimal text of the server's user id; null until set.</summary>
    public string? userId;
}
