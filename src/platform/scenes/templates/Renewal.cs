using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vexmarch.Platform;

/// <summary>Marks a field that keeps its value when a pooled instance is made new again, such as a counter that may only go up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptOnRenewalAttribute : Attribute;

/// <summary>
/// What an instance was when its template had just built it, to make it so again. Every field of its objects, transforms and
/// components is kept, and so is the content of every list, array and inner object that the build made for this instance alone:
/// what differs from the template's prototype. What the prototype shares with it, such as meshes, stays shared. Taking it costs
/// reflection once per instance; putting it back copies through a method built once per type, and allocates nothing.
/// </summary>
sealed class Renewal
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Action<object, object>> copiers = [];

    /// <summary>The fields with references that a type and its bases declare, and which the pool does not keep.</summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> references = [];

    static readonly Dictionary<Type, Type> Collections = new()
    {
        [typeof(Queue<>)] = typeof(SavedQueue<>),
        [typeof(HashSet<>)] = typeof(SavedSet<>),
        [typeof(Dictionary<,>)] = typeof(SavedDictionary<,>),
    };

    readonly List<Saved> saved = [];

    /// <summary>The objects of the instance as it was built, depth first, the root first.</summary>
    readonly SceneObject[] objects;

    /// <summary>What has been kept, while the instance is taken.</summary>
    readonly HashSet<object>? seen = new(ReferenceEqualityComparer.Instance);

    Renewal(SceneObject instance, SceneObject prototype)
    {
        objects = [.. instance.Subtree(includeInactive: true)];
        var originals = prototype.Subtree(includeInactive: true);
        if (originals.Count != objects.Length) throw Unlike(instance);

        for (var i = 0; i < objects.Length; i++)
        {
            var (own, original) = (objects[i], originals[i]);
            if (own.Name != original.Name || own.Components.Count != original.Components.Count) throw Unlike(instance);

            Save(own, original);
            Save(own.Transform, original.Transform);
            for (var c = 0; c < own.Components.Count; c++)
            {
                if (own.Components[c].GetType() != original.Components[c].GetType() || own.Components[c] == original.Components[c])
                    throw Unlike(instance);

                Save(own.Components[c], original.Components[c]);
            }
        }
        seen = null;
    }

    /// <summary>Takes a freshly built instance as it is, before any call has reached it.</summary>
    public static Renewal Take(SceneObject instance) => new(instance, instance.Template!.Prototype);

    /// <summary>Whether an object was part of the instance as it was built.</summary>
    public bool Built(SceneObject sceneObject) => Array.IndexOf(objects, sceneObject) >= 0;

    /// <summary>Puts the instance back as it was built. It has to have had its disable and destroy calls already.</summary>
    public void Restore()
    {
        // An object that went elsewhere comes back, and is no longer among its new siblings.
        for (var i = 1; i < objects.Length; i++)
            objects[i].Transform.Detach();
        foreach (var entry in saved)
            entry.Restore();
    }

    static InvalidOperationException Unlike(SceneObject instance) =>
        new($"The template {instance.Template} builds instances unlike each other, so a pool cannot make one new.");

    void Save(object own, object? original)
    {
        if (!seen!.Add(own)) return;

        saved.Add(new SavedFields(own));
        foreach (var field in ReferencesOf(own.GetType()))
            Descend(field.GetValue(own), original is null ? null : field.GetValue(original));
    }

    static FieldInfo[] ReferencesOf(Type type) => references.GetOrAdd(type, static type =>
    {
        var found = new List<FieldInfo>();
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            found.AddRange(declaring.GetFields(Fields)
                .Where(field => !field.FieldType.IsValueType && !field.IsDefined(typeof(KeptOnRenewalAttribute))));
        }
        return [.. found];
    });

    /// <summary>Keeps the content of what a field refers to, unless the prototype shares it or it keeps itself.</summary>
    void Descend(object? own, object? original)
    {
        if (own is null || ReferenceEquals(own, original) || own is string or Delegate or SceneEntity or MemberInfo) return;

        switch (own)
        {
            case Array array:
                if (!seen!.Add(array)) return;

                saved.Add(new SavedArray(array));
                if (array.GetType().GetElementType()!.IsValueType) return;

                var originals = original as Array;
                for (var i = 0; i < array.Length; i++)
                    Descend(array.GetValue(i), originals is not null && i < originals.Length ? originals.GetValue(i) : null);
                return;
            case System.Collections.IList list when own.GetType().IsGenericType && own.GetType().GetGenericTypeDefinition() == typeof(List<>):
                if (!seen!.Add(list)) return;

                saved.Add((Saved)Activator.CreateInstance(typeof(SavedList<>).MakeGenericType(own.GetType().GetGenericArguments()), list)!);
                var originalList = original as System.Collections.IList;
                for (var i = 0; i < list.Count; i++)
                    Descend(list[i], originalList is not null && i < originalList.Count ? originalList[i] : null);
                return;
        }

        if (own.GetType() is { IsGenericType: true } generic && Collections.GetValueOrDefault(generic.GetGenericTypeDefinition()) is { } saver)
        {
            if (!seen!.Add(own)) return;

            saved.Add((Saved)Activator.CreateInstance(saver.MakeGenericType(generic.GetGenericArguments()), own)!);
            foreach (var item in (System.Collections.IEnumerable)own)
                Descend(item, null);
            return;
        }
        if (own.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            throw new NotSupportedException($"A pool cannot make a {own.GetType()} new.");
        Save(own, original);
    }

    static Action<object, object> CopierOf(Type type) => copiers.GetOrAdd(type, static type =>
    {
        var method = new DynamicMethod($"Renew{type.Name}", null, [typeof(object), typeof(object)], typeof(Renewal).Module, true);
        var il = method.GetILGenerator();
        var (target, source) = (il.DeclareLocal(type), il.DeclareLocal(type));
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Fields))
            {
                if (field.IsDefined(typeof(KeptOnRenewalAttribute))) continue;

                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldloc, source);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Stfld, field);
            }
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    });

    abstract class Saved
    {
        public abstract void Restore();
    }

    /// <summary>An object's own fields, in a copy of it that no one else sees.</summary>
    sealed class SavedFields : Saved
    {
        readonly object own;
        readonly object copy;
        readonly Action<object, object> copier;

        public SavedFields(object own)
        {
            (this.own, copier) = (own, CopierOf(own.GetType()));
            copy = RuntimeHelpers.GetUninitializedObject(own.GetType());
            copier(copy, own);
        }

        public override void Restore() => copier(own, copy);
    }

    sealed class SavedArray(Array own) : Saved
    {
        readonly Array copy = (Array)own.Clone();

        public override void Restore() => Array.Copy(copy, own, copy.Length);
    }

    sealed class SavedList<T>(List<T> own) : Saved
    {
        readonly T[] copy = [.. own];

        public override void Restore()
        {
            own.Clear();
            own.AddRange(copy);
        }
    }

    sealed class SavedQueue<T>(Queue<T> own) : Saved
    {
        readonly T[] copy = [.. own];

        public override void Restore()
        {
            own.Clear();
            foreach (var item in copy)
                own.Enqueue(item);
        }
    }

    sealed class SavedSet<T>(HashSet<T> own) : Saved
    {
        readonly T[] copy = [.. own];

        public override void Restore()
        {
            own.Clear();
            foreach (var item in copy)
                own.Add(item);
        }
    }

    sealed class SavedDictionary<TKey, TValue>(Dictionary<TKey, TValue> own) : Saved
        where TKey : notnull
    {
        readonly KeyValuePair<TKey, TValue>[] copy = [.. own];

        public override void Restore()
        {
            own.Clear();
            foreach (var (key, value) in copy)
                own.Add(key, value);
        }
    }
}
