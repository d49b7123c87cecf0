using System.Reflection;
using System.Reflection.Emit;

namespace Forkful.Engine;

/// <summary>
/// Builds, once per component class, a method that copies its fields the way reflection would, without
/// reflection's per-field cost and boxing: a field whose value can hold nothing to remap (a number, a
/// struct, a string, a picture) is assigned directly, a list is copied item by item (remapped where an
/// item may need it), and every other field goes through <see cref="ObjectCopier.Remap"/>.
/// </summary>
internal static class FieldCopyEmitter
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo RemapMethod = typeof(ObjectCopier).GetMethod(nameof(ObjectCopier.Remap), BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly MethodInfo CopyListMethod = typeof(FieldCopyEmitter).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo RemapListMethod = typeof(FieldCopyEmitter).GetMethod(nameof(RemapList), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static FieldCopy Emit(Type type)
    {
        var method = new DynamicMethod("Copy" + type.Name, null, [typeof(Component), typeof(Component), typeof(ObjectCopier)], typeof(FieldCopyEmitter).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var source = il.DeclareLocal(type);
        var copy = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, copy);

        foreach (var field in CopiedFields(type))
        {
            il.Emit(OpCodes.Ldloc, copy);
            if (HoldsNothingToRemap(field.FieldType))
            {
                il.Emit(OpCodes.Ldloc, source);
                il.Emit(OpCodes.Ldfld, field);
            }
            else if (IsList(field.FieldType))
            {
                var item = field.FieldType.GetGenericArguments()[0];
                var plain = HoldsNothingToRemap(item);
                if (!plain)
                {
                    il.Emit(OpCodes.Ldarg_2);
                }

                il.Emit(OpCodes.Ldloc, source);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Call, (plain ? CopyListMethod : RemapListMethod).MakeGenericMethod(item));
            }
            else
            {
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Ldloc, source);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Call, RemapMethod);
                il.Emit(OpCodes.Castclass, field.FieldType);
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<FieldCopy>();
    }

    /// <summary>
    /// The fields a copy carries over: the class's own, then each base class's, down to the engine's own
    /// base class, whose lifecycle state a copy must not inherit.
    /// </summary>
    internal static IEnumerable<FieldInfo> CopiedFields(Type type)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(InstanceFields))
            {
                yield return field;
            }
        }
    }

    // A value of this declared type is never an object, transform, component, array or list: it is kept as it is.
    private static bool HoldsNothingToRemap(Type type) =>
        type.IsValueType || type == typeof(string) || (type.IsSealed && !type.IsArray && type != typeof(GameObject) && type != typeof(Transform)
            && !typeof(Component).IsAssignableFrom(type) && !IsList(type));

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    // As the copier does for any list: a new one of the same length, unless it is of a class derived from List, which is kept.
    private static List<T>? CopyList<T>(List<T>? list) =>
        list is null || list.GetType() != typeof(List<T>) ? list : new List<T>(list);

    // The same for a list whose items may point into the copied hierarchy: each item is remapped.
    private static List<T>? RemapList<T>(ObjectCopier copier, List<T>? list)
    {
        if (list is null || list.GetType() != typeof(List<T>))
        {
            return list;
        }

        var copy = new List<T>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            copy.Add((T)copier.Remap(list[i])!);
        }

        return copy;
    }
}
