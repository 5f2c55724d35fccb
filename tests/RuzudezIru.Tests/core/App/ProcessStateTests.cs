/*
 * Guards the rule that process-wide state can be put back. One test walks the types of
 * ProcessState's assembly by reflection: OwnedTypes lists those with statics and closes the
 * generic ones, MutableCandidates picks fields by their declaration, and IsImmutable then judges
 * the values once the class constructor has run. Whatever can change must belong to a type
 * registered with ProcessState or stand in the allowed list with a reason. The other test pins the
 * order of ProcessState.Reset and how it deals with a failing reset.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using OrvexCore;

namespace RuzudezIru.Tests.Core.App;

public sealed class ProcessStateTests
{
    // Statics that outlive a reset on purpose. Keep this short: state a reset should forget registers its reset instead.
    private static readonly (Type Owner, string Field, string Why)[] allowed =
    [
        (typeof(ProcessState), "*", "the registry itself lives as long as the process"),
        (typeof(MessageIdResolver), "memberCache", "a reflection cache: each entry follows from its type alone"),
        (typeof(MessageIdResolver), "cacheLock", "the lock of that cache"),
        // id families: the counter moves only in the class's own field initialisers, so it is fixed once the class is
        (typeof(AppMsg), "idCounter", "ids are counted while the class initialises"),
        (typeof(CtrlMsg), "idCounter", "ids are counted while the class initialises"),
        (typeof(UICtrlMsg), "idCounter", "ids are counted while the class initialises"),
        (typeof(UICtrlMsg), "giftCounter", "ids are counted while the class initialises"),
        (typeof(ChannelMsg), "idCounter", "ids are counted while the class initialises"),
        (typeof(ChannelRawMsg), "idCounter", "ids are counted while the class initialises"),
        (typeof(MainThreadMsg), "idCounter", "ids are counted while the class initialises"),
    ];

    // Types whose shared instances are set up by their initialiser and only read afterwards.
    private static readonly Type[] read_only_in_use =
    [
        typeof(CultureInfo), typeof(Encoding), typeof(Newtonsoft.Json.JsonSerializerSettings), typeof(Newtonsoft.Json.JsonSerializer),
    ];

    [Fact]
    public void Every_mutable_static_of_the_framework_and_the_game_has_a_registered_reset()
    {
        var unowned = new List<string>();
        // The test assembly only supplies closed uses of generic types; its own statics are not
        // checked.
        foreach (Type type in OwnedTypes(typeof(ProcessState).Assembly, typeof(ProcessStateTests).Assembly))
        {
            List<FieldInfo> mutable = MutableCandidates(type).ToList();
            // Owners register their reset in the static constructor, so it has to run before
            // IsRegistered is asked. It also fills the readonly fields whose values are read
            // below. A constructor that has already run is not run again.
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            // A registered type is passed over as a whole, so whoever adds a static to one must
            // see that its reset covers the new field.
            if (ProcessState.IsRegistered(type))
                continue;
            foreach (FieldInfo f in mutable)
            {
                // A field that is not readonly is reported whatever it holds. A readonly one is
                // reported only if its value can change: a readonly array of three items is, an
                // empty one is not.
                if (!f.IsInitOnly || !IsImmutable(f.GetValue(null), depth: 0))
                    unowned.Add(Name(type) + "." + f.Name);
            }
        }
        Assert.True(unowned.Count == 0,
            "process-wide state without a registered reset (register one in the owner's static constructor: " +
            "ProcessState.Register(typeof(Owner), Reset)):\n  " + string.Join("\n  ", unowned));
    }

    [Fact]
    public void Reset_runs_each_owner_once_latest_registered_first_and_goes_on_past_a_failure()
    {
        // the registry is the process's: these owners stay registered, so their resets must keep later runs clean
        var ran = new List<string>();
        // SecondOwner stays registered for the rest of the process, so its failure has to be
        // something that can be switched off.
        bool armed = true;
        ProcessState.Register(typeof(FirstOwner), () => ran.Add("first"));
        ProcessState.Register(typeof(SecondOwner), () =>
        {
            ran.Add("second");
            if (armed)
                throw new InvalidOperationException("boom");
        });
        // A second registration for the same owner is ignored: "second again" appears in neither
        // run.
        ProcessState.Register(typeof(SecondOwner), () => ran.Add("second again"));
        ProcessState.Register(typeof(ThirdOwner), () => ran.Add("third"));

        try
        {
            // The exception surfaces only after the remaining resets have run, wrapped so that the
            // original is the inner one.
            var thrown = Assert.Throws<InvalidOperationException>(ProcessState.Reset);
            Assert.Equal("boom", thrown.InnerException!.Message);
        }
        finally
        {
            // In a finally block, so that a failed assertion above does not leave a throwing reset
            // behind for other tests.
            armed = false;
        }

        // Other owners may be reset in the same call, but only these three write to the list.
        // "first" after "second" shows that the failure did not end the run.
        Assert.Equal(["third", "second", "first"], ran);
        ran.Clear();
        // Registrations survive a reset, so a second one runs the same owners in the same order.
        ProcessState.Reset();
        Assert.Equal(["third", "second", "first"], ran);
    }

    /// <summary>
    /// Each type of <paramref name="assembly"/>, with generic definitions closed as it or <paramref name="users"/>
    /// derive from them (or else over object).
    /// </summary>
    private static IEnumerable<Type> OwnedTypes(Assembly assembly, Assembly users)
    {
        Type[] all = assembly.GetTypes();
        Type[] deriving = all.Concat(users.GetTypes()).ToArray();
        // Several classes can share one closed base: two classes deriving from Base<A> must yield
        // Base<A> once.
        var seen = new HashSet<Type>();
        foreach (Type type in all)
        {
            if (IsGenerated(type) || !MutableCandidates(type).Any())
                continue;
            // A plain type can be checked as it stands. An open generic definition has no field
            // values to read, so it has to be closed first.
            if (!type.IsGenericTypeDefinition)
            {
                if (seen.Add(type))
                    yield return type;
                continue;
            }
            bool closed = false;
            foreach (Type user in deriving)
            {
                // The whole base chain is walked because a closed form may lie deeper: with C :
                // B<int> and B<T> : A<T>, A<int> is reached only through B<int>. Bases that still
                // hold type parameters are skipped.
                for (Type? b = user.BaseType; b != null; b = b.BaseType)
                {
                    if (b.IsGenericType && !b.ContainsGenericParameters && b.GetGenericTypeDefinition() == type)
                    {
                        closed = true;
                        if (seen.Add(b))
                            yield return b;
                    }
                }
            }
            if (closed)
                continue;
            // Each closed form has statics of its own. Where nothing derives from a closed form,
            // object serves as the argument just so the values can be looked at.
            Type? overObject = TryClose(type);
            // Fails instead of skipping, so a generic type with statics cannot drop out of the
            // check unnoticed.
            Assert.True(overObject != null, Name(type) + " has statics, no closed use in the assembly and cannot be closed over object");
            if (seen.Add(overObject!))
                yield return overObject!;
        }
    }

    /// <summary>The type's own statics that are neither constants nor allowed; whether each can change is judged on its value.</summary>
    private static IEnumerable<FieldInfo> MutableCandidates(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsLiteral && !IsAllowed(f) && !(f.IsInitOnly && IsImmutableKind(f.FieldType)));

    /// <summary>
    /// Kinds for which the declared type settles the matter: a readonly field of such a type needs
    /// no look at its value.
    /// </summary>
    private static bool IsImmutableKind(Type t) =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(Type) || typeof(Delegate).IsAssignableFrom(t);

    /// <summary>
    /// MakeGenericType throws ArgumentException when object breaks a constraint, such as where T :
    /// struct; the caller gets null and reports the type by name.
    /// </summary>
    private static Type? TryClose(Type definition)
    {
        try
        {
            Type[] args = definition.GetGenericArguments().Select(_ => typeof(object)).ToArray();
            return definition.MakeGenericType(args);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A type nested in a generated one counts as generated at any depth, through the recursion
    /// over DeclaringType. A name beginning with '&lt;' cannot be written in C# source.
    /// </summary>
    private static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute)) ||
        type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute)) ||
        (type.DeclaringType != null && IsGenerated(type.DeclaringType));

    private static bool IsAllowed(FieldInfo field)
    {
        // The allowed list names generic owners by their definition, while a field of a closed
        // form reports that closed form, so it is mapped back before comparing.
        Type owner = field.DeclaringType!.IsGenericType ? field.DeclaringType.GetGenericTypeDefinition() : field.DeclaringType;
        foreach ((Type type, string name, _) in allowed)
        {
            if (type == owner && (name == "*" || name == field.Name))
                return true;
        }
        return false;
    }

    /// <summary>Whether a value reachable from a readonly static can never change.</summary>
    private static bool IsImmutable(object? value, int depth)
    {
        if (value == null)
            return true;
        Type t = value.GetType();
        if (t.IsPrimitive || t.IsEnum || value is string or decimal or DateTime or TimeSpan or Guid or Type or Delegate)
            return true;
        // The items of an array can be replaced even when the field is readonly, so only an empty
        // array counts as unchanging.
        if (t.IsArray)
            return ((Array)value).Length == 0;
        // the immutable collections, and the read-only list a collection expression makes for a read-only target
        if (t.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen" || t.Name.StartsWith("<>z__ReadOnly", StringComparison.Ordinal))
            return true;
        if (read_only_in_use.Any(r => r.IsInstanceOfType(value)))
            return true;
        // Ends the recursion on object graphs that refer back to themselves. Depths 0 to 4 are
        // examined; anything deeper counts as mutable, so doubt leads to a report and not to a
        // pass.
        if (depth > 4)
            return false;
        // Reflection on a derived type does not return the private fields of its bases, so each
        // level is asked for its own.
        for (Type? level = t; level != null && level != typeof(object); level = level.BaseType)
        {
            foreach (FieldInfo f in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // a struct in a readonly field cannot be written; a class's fields must be readonly themselves
                if (!t.IsValueType && !f.IsInitOnly)
                    return false;
                // Readonly is not enough for a field that refers to something else, so its value
                // is examined as well. A struct holding a List<int> fails here, because the list's
                // own fields are not readonly.
                if (!f.FieldType.IsValueType || !f.FieldType.IsPrimitive)
                {
                    if (!IsImmutable(f.GetValue(value), depth + 1))
                        return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// The full name of a closed generic spells out its arguments with their assemblies, so a short
    /// form is built: List`1 over String becomes List&lt;String&gt;.
    /// </summary>
    private static string Name(Type type) => type.IsGenericType
        ? type.Name[..type.Name.IndexOf('`')] + "<" + string.Join(",", type.GetGenericArguments().Select(a => a.Name)) + ">"
        : type.FullName ?? type.Name;

    /// <summary>
    /// The three owners are empty because only their types matter, as keys in the registry.
    /// </summary>
    private sealed class FirstOwner;

    private sealed class SecondOwner;

    private sealed class ThirdOwner;
}
