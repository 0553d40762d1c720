using System.Reflection;

namespace LumPlugin.Data.Json;

/// <summary>One public field or property of a mapped type.</summary>
readonly record struct PropertyMetadata(MemberInfo Info, Type Type)
{
    const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    public bool IsField => Info is FieldInfo;
    public bool CanRead => IsField || Info is PropertyInfo { GetMethod.IsPublic: true };

    public object? Get(object owner) =>
        Info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner, Unwrapped, null, null, null);

    /// <summary>Drops the value when the member is a constant or has no setter.</summary>
    public void Set(object owner, object? value)
    {
        if (Info is FieldInfo field and not { IsLiteral: true } and not { IsStatic: true, IsInitOnly: true })
            field.SetValue(owner, value);
        else if (Info is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, value, Unwrapped, null, null, null);
    }
}
