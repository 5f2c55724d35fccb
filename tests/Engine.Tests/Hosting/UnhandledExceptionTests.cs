/*
 * Checks that the host passes an unhandled exception to its handlers one by one, so that a handler
 * which throws does not silence the next.
 */
using Engine.Hosting;
using Engine.Testing;

namespace Engine.Tests.Hosting;

public sealed class UnhandledExceptionTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_handler_hears_the_exception_even_after_one_throws()
    {
        var heard = new List<(Exception?, bool)>();
        // Registered first, so its failure comes before the recording handler gets its turn.
        host.Host.UnhandledException += (_, e) => throw new InvalidOperationException("handler");
        host.Host.UnhandledException += (_, e) => heard.Add((e.Exception, e.IsTerminating));
        var crash = new ArgumentException("crash");

        host.Host.RaiseUnhandledException(crash, isTerminating: true);
        // A thrown object that is no exception reaches handlers as null.
        host.Host.RaiseUnhandledException("not an exception", isTerminating: false);

        Assert.Equal([(crash, true), (null, false)], heard);
    }
}
