/*
 * Takes each actor through a life, a death and the pool, then compares the instance that comes
 * back, field by field, with one built beside it. Differences first pairs the objects, transforms
 * and components of both trees by position; Compare and CompareFields then call each other to walk
 * what their fields hold. The pairs must be complete before the walk, since a reference into one
 * tree is right only if the other refers to the counterpart. Differences gather as paths in one
 * list, and the test fails with the first twenty.
 */
using System.Collections;
using System.Reflection;
using static Vexmarch.Content.Tests.Battlefield;

namespace Vexmarch.Content.Tests;

/// <summary>An actor that a director takes from its pool is in every field what a newly built one is.</summary>
public sealed class ActorPoolTests : HostedTest
{
    static readonly Vector3 Post = new(4, 0, -12);

    public ActorPoolTests()
        : base(GameContent.Install(new() { Seed = 1 })) => Build();

    /// <summary>Everything that a director puts on the field again and again; a base stands until the match ends.</summary>
    public static TheoryData<string> Actors =>
        [.. Roster.Hostile.Concat(Roster.Allied).Append(Props.Target).Append(Props.Crate).Select(actor => actor.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Actors))]
    public void AnActorBackFromThePoolIsAsNewAsOneJustBuilt(string name)
    {
        var template = Templates.Get(name);
        AddDummy(Vector3.Zero);

        // A life with all that leaves traces: fighting, burning, freezing, and death.
        var used = Spawn(template, Post, element: Bullet.DamageType.Fire);
        Host.Run(6);
        foreach (var element in (Bullet.DamageType[])[Bullet.DamageType.Fire, Bullet.DamageType.Frost])
            used.Live()?.TakeDamage(element, 5, 1, used.Transform.Position, Vector3.Forward, 0, 0, Ids.World);
        Host.Run(1);
        used.Live()?.Hurt(CharacterStats.LethalDamage);
        // One more than the quarantine, so that the pool may hand the instance out again.
        Host.Run((float)Pool.Quarantine + 1);
        Assert.False(used.Exists());

        // The same seed before each spawn gives both actors the same random draws, so a difference
        // that is left comes from the earlier life.
        Reseed();
        // The first life had Fire and this one has Frost, so an element that stuck would show
        // against the fresh actor.
        var again = Spawn(template, Post, team: 0, element: Bullet.DamageType.Frost);
        Reseed();
        var fresh = Spawn(template, Post, team: 0, element: Bullet.DamageType.Frost);
        // Without this pair of checks the comparison could run between two new actors, or one
        // actor and itself, and prove nothing.
        Assert.Same(used, again);
        Assert.NotSame(again, fresh);

        var differences = Differences(again.SceneObject, fresh.SceneObject);
        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(20)));
        // Exactly one record each: one left over from the first life would make two for the reused
        // actor.
        Assert.Single(CharacterStats.searhableCharacters, record => record.csCharacterStats == again);
        Assert.Single(CharacterStats.searhableCharacters, record => record.csCharacterStats == fresh);
        // Single also throws when two views carry the same id, which the comparison cannot notice
        // because it skips that field.
        Assert.Same(again.Require<NetworkView>(), RoomClient.Views.Single(view => view.Id == again.Require<NetworkView>().Id));
    }

    /// <summary>
    /// What no two living instances share: a place in a list of the scene's, a number in the room and the health bar that each
    /// gets. The fields that a pool keeps on purpose, such as counters that only go up and
    /// storage to fill again, are marked so.
    /// </summary>
    static readonly HashSet<(Type, string)> Unique =
    [
        (typeof(Renderer), "slot"), (typeof(NetworkView), "<Id>k__BackingField"),
        (typeof(SearchableCharacter), "characterId"), (typeof(CharacterStats), "<HealthSlider>k__BackingField"),
    ];

    /// <summary>
    /// Matched by name, so renaming the attribute would silently bring its fields back into the
    /// comparison.
    /// </summary>
    static bool IsKept(Attribute attribute) => attribute.GetType().Name == "KeptOnRenewalAttribute";

    static void Reseed() =>
        typeof(Rng).GetMethod("Seed", BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, [(int?)7]);

    /// <summary>Every field of the two trees, with references into one tree taken as the same place in the other.</summary>
    static List<string> Differences(SceneObject reused, SceneObject built)
    {
        var counterparts = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var (ours, theirs) = (reused.Subtree(includeInactive: true), built.Subtree(includeInactive: true));
        var differences = new List<string>();
        // Pairing goes by index, so trees of different size cannot be paired and the walk is not
        // begun.
        if (ours.Count != theirs.Count) return [$"{ours.Count} objects, not {theirs.Count}"];

        for (var i = 0; i < ours.Count; i++)
        {
            counterparts[ours[i]] = theirs[i];
            counterparts[ours[i].Transform] = theirs[i].Transform;
            if (ours[i].Components.Count != theirs[i].Components.Count) return [$"{ours[i]}: other components"];

            for (var c = 0; c < ours[i].Components.Count; c++)
                counterparts[ours[i].Components[c]] = theirs[i].Components[c];
        }
        var compared = new HashSet<(object, object)>();
        foreach (var (own, other) in counterparts)
            CompareFields(own, other, own.ToString()!, counterparts, compared, differences);
        return differences;
    }

    static void Compare(object? own, object? other, string path, Dictionary<object, object> counterparts,
        HashSet<(object, object)> compared, List<string> differences)
    {
        if (own is null || other is null)
        {
            if (own is not null || other is not null) differences.Add($"{path}: {own ?? "null"} against {other ?? "null"}");
            return;
        }
        // Must come before the same-reference test below. If the fresh actor pointed into the
        // reused tree, both sides would hold one and the same object and pass there; here the
        // counterpart is expected instead. An entity outside both trees stands for itself, so both
        // must refer to that very one. Entities are not entered from here, as Differences walks
        // those of the tree itself.
        if (own is SceneEntity entity)
        {
            if (!ReferenceEquals(counterparts.GetValueOrDefault(entity, entity), other)) differences.Add($"{path}: {own} against {other}");
            return;
        }
        if (ReferenceEquals(own, other)) return;
        // Runs' records are lent to any component, so two holds are alike when both run or both do not.
        if (own is Routine ownRun && other is Routine otherRun)
        {
            if (ownRun.IsRunning != otherRun.IsRunning) differences.Add($"{path}: running {ownRun.IsRunning} against {otherRun.IsRunning}");
            return;
        }
        if (own.GetType() != other.GetType())
        {
            differences.Add($"{path}: a {own.GetType()} against a {other.GetType()}");
            return;
        }

        var type = own.GetType();
        // Equals is exact, so floats get no tolerance, and NaN matches NaN.
        if (type.IsPrimitive || type.IsEnum || own is string or decimal)
        {
            if (!own.Equals(other)) differences.Add($"{path}: {own} against {other}");
            return;
        }
        if (own is Delegate ownCall)
        {
            // Handlers are compared in order, by method and then by target. Two closures of the
            // same lambda are different objects, so the target is walked for what it captured.
            var (ownCalls, otherCalls) = (ownCall.GetInvocationList(), ((Delegate)other).GetInvocationList());
            if (ownCalls.Length != otherCalls.Length)
            {
                differences.Add($"{path}: {ownCalls.Length} handlers against {otherCalls.Length}");
                return;
            }
            for (var i = 0; i < ownCalls.Length; i++)
            {
                if (ownCalls[i].Method != otherCalls[i].Method) differences.Add($"{path}: {ownCalls[i].Method} against {otherCalls[i].Method}");
                Compare(ownCalls[i].Target, otherCalls[i].Target, $"{path}.target", counterparts, compared, differences);
            }
            return;
        }
        // The pair is noted before its fields are walked, which ends cycles. Value types are left
        // out, since reflection boxes a new copy at each read.
        if (!type.IsValueType && !compared.Add((own, other))) return;

        // Compared by items and not by fields: a list that was filled and cleared keeps its larger
        // array and its version count, which a new one lacks.
        if (own is IList ownList && (type.IsArray || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            var otherList = (IList)other;
            // With 3 items against 5 this adds one line, and the first 3 are still compared.
            if (ownList.Count != otherList.Count) differences.Add($"{path}: {ownList.Count} items against {otherList.Count}");
            for (var i = 0; i < Math.Min(ownList.Count, otherList.Count); i++)
                Compare(ownList[i], otherList[i], $"{path}[{i}]", counterparts, compared, differences);
            return;
        }
        // Other library collections, such as dictionaries and sets, become lists and go through
        // the branch above. Their order of enumeration therefore counts too.
        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && own is IEnumerable ownItems && !type.IsValueType)
        {
            Compare(ownItems.Cast<object>().ToList(), ((IEnumerable)other).Cast<object>().ToList(), path, counterparts, compared,
                differences);
            return;
        }
        CompareFields(own, other, path, counterparts, compared, differences);
    }

    static void CompareFields(object own, object other, string path, Dictionary<object, object> counterparts,
        HashSet<(object, object)> compared, List<string> differences)
    {
        // GetFields leaves out the private fields of base classes, so each level is asked for its
        // own.
        for (var type = own.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // The type here is the one that declares the field, so an entry in Unique must
                // name that class and not one derived from it.
                if (Unique.Contains((type, field.Name)) || field.GetCustomAttributes().Any(IsKept)) continue;

                Compare(field.GetValue(own), field.GetValue(other), $"{path}.{field.Name}", counterparts, compared, differences);
            }
        }
    }
}
