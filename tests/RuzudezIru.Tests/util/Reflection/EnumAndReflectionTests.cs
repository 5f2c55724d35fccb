/*
 * Checks EnumUtil's names, descriptions and parsing, and ReflectionUtil's search for marked types
 * and its calls to delegates held in static fields. The types declared ahead of the test class are
 * the subjects of those calls. ReflectionUtil keeps a static list of allowed assemblies, which is
 * reset before and after each test. A test that expects a search or call to succeed must therefore
 * call AllowAssembly first.
 */
using System.ComponentModel;
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

/// <summary>
/// Inherited is true, so an ordinary attribute lookup that includes base classes would also report
/// InheritsMarker. That lets the search test prove that only direct use counts.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
internal sealed class UtilMarkerAttribute : Attribute;

[UtilMarker]
internal class MarkedBase;

internal sealed class InheritsMarker : MarkedBase;

/// <summary>
/// Each field is one case for InvokeStaticDelegate: a delegate with a result, a null one, a field
/// that is no delegate, and a delegate that throws.
/// </summary>
internal static class DelegateHolder
{
    public static Func<int, int, int>? Sum = (a, b) => a + b;
    public static Action? Empty = null;
    public static int NotADelegate = 3;
    public static Action Throws = () => throw new InvalidOperationException("inside");
}

/// <summary>
/// The members are declared neither by value nor by alphabet, so the order of returned names shows
/// which rule applies. The short base sets the underlying type apart from the default int.
/// </summary>
public enum Fruit : short
{
    [Description("red fruit")]
    Zeta = 5,
    Apple = 1,
    Mango = 3,
}

[Flags]
internal enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
}

public sealed class EnumAndReflectionTests : IDisposable
{
    public EnumAndReflectionTests() => ReflectionUtil.ResetAllowList();

    public void Dispose() => ReflectionUtil.ResetAllowList();

    [Fact]
    public void Descriptions_and_names()
    {
        Assert.Equal("red fruit", EnumUtil.GetDescription(Fruit.Zeta));
        Assert.Null(EnumUtil.GetDescription(Fruit.Apple));
        // No member has the value 42, and that gives null just like a member without a
        // description.
        Assert.Null(EnumUtil.GetDescription((Fruit)42));
        // Names come in declaration order; sorting by value, as Enum.GetNames does, would put
        // Apple first.
        Assert.Equal(["Zeta", "Apple", "Mango"], EnumUtil.GetNames(typeof(Fruit)));
        Assert.Equal(typeof(short), EnumUtil.GetUnderlyingType(typeof(Fruit)));
        Assert.Throws<ArgumentException>(() => EnumUtil.GetNames(typeof(int)));
    }

    [Theory]
    [InlineData("Mango", Fruit.Mango)]
    [InlineData("5", Fruit.Zeta)]
    public void Parse_reads_names_and_numbers(string text, Fruit expected) =>
        Assert.Equal(expected, EnumUtil.Parse<Fruit>(text));

    [Fact]
    public void Parse_is_case_sensitive_and_reads_flag_lists()
    {
        Assert.Throws<ArgumentException>(() => EnumUtil.Parse<Fruit>("mango"));
        Assert.Throws<ArgumentException>(() => EnumUtil.Parse<Fruit>("Pear"));
        // A comma list is combined bit by bit: 1 and 2 give 3.
        Assert.Equal(Sides.Left | Sides.Right, EnumUtil.Parse<Sides>("Left, Right"));
    }

    [Fact]
    public void FindTypesWithAttribute_counts_only_direct_markers()
    {
        ReflectionUtil.AllowAssembly(typeof(MarkedBase).Assembly);
        string name = typeof(MarkedBase).Assembly.GetName().Name!;
        Assert.Equal([typeof(MarkedBase)], ReflectionUtil.FindTypesWithAttribute(typeof(UtilMarkerAttribute), name));
        // Finding no marked type gives null, not an empty list, and so does an unknown assembly
        // name.
        Assert.Null(ReflectionUtil.FindTypesWithAttribute(typeof(ObsoleteAttribute), name));
        Assert.Null(ReflectionUtil.FindTypesWithAttribute(typeof(UtilMarkerAttribute), "No.Such.Assembly"));
    }

    [Fact]
    public void Assemblies_outside_the_allow_list_are_refused()
    {
        // Nothing has been allowed here, so each of the three calls is refused with null and one
        // logged error. The platform's own string type gets no exception.
        using var log = new LogCapture();
        string name = typeof(MarkedBase).Assembly.GetName().Name!;
        Assert.Null(ReflectionUtil.FindTypesWithAttribute(typeof(UtilMarkerAttribute), name));
        Assert.Null(ReflectionUtil.InvokeStaticDelegate(typeof(DelegateHolder), nameof(DelegateHolder.Sum), 1, 2));
        Assert.Null(ReflectionUtil.InvokeStaticDelegate(typeof(string), "Empty"));
        Assert.Equal(3, log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void InvokeStaticDelegate_calls_the_held_delegate()
    {
        ReflectionUtil.AllowAssembly(typeof(DelegateHolder).Assembly);
        Assert.Equal(5, ReflectionUtil.InvokeStaticDelegate(typeof(DelegateHolder), nameof(DelegateHolder.Sum), 2, 3));
        // A null delegate, a field of another type and a missing field all give null without
        // throwing.
        Assert.Null(ReflectionUtil.InvokeStaticDelegate(typeof(DelegateHolder), nameof(DelegateHolder.Empty)));
        Assert.Null(ReflectionUtil.InvokeStaticDelegate(typeof(DelegateHolder), nameof(DelegateHolder.NotADelegate)));
        Assert.Null(ReflectionUtil.InvokeStaticDelegate(typeof(DelegateHolder), "Missing"));
        // The delegate's own exception must reach the caller, not the TargetInvocationException
        // that reflection normally wraps around it.
        var error = Assert.Throws<InvalidOperationException>(() => ReflectionUtil.InvokeStaticDelegate(typeof(DelegateHolder), nameof(DelegateHolder.Throws)));
        Assert.Equal("inside", error.Message);
    }
}
