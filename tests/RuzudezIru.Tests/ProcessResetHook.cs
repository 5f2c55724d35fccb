using System.Runtime.CompilerServices;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests;

/// <summary>Every test host of this assembly puts the framework's and the game's process state back when it is disposed.</summary>
internal static class ProcessResetHook
{
    [ModuleInitializer]
    internal static void Install() => TestHost.ProcessReset = ProcessState.Reset;
}
