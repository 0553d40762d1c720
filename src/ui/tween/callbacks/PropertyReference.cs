using System.Reflection;

namespace Scrapfall.Ui;

/// <summary>Reads and writes a public field or property of a component by its name.</summary>
public sealed partial class PropertyReference(Component? target = null, string? name = null)
{
    static readonly int s_Hash = "PropertyBinding".GetHashCode(StringComparison.Ordinal);

    Component? mTarget = target;
    string? mName = name;
    FieldInfo? mField;
    PropertyInfo? mProperty;

    public Component? target
    {
        get => mTarget;
        set => Set(value, mName);
    }

    public string? name
    {
        get => mName;
        set => Set(mTarget, value);
    }

    public bool isValid => mTarget.IsAlive() && !string.IsNullOrEmpty(mName);

    public bool isEnabled => mTarget.IsAlive() && mTarget.Enabled;

    public static string? ToString(Component? component, string? property) =>
        component.IsAlive() ? $"{component.GetType().Name}.{(string.IsNullOrEmpty(property) ? "[property]" : property)}" : null;

    public void Set(Component? target, string? name)
    {
        mTarget = target;
        mName = name;
        Reset();
    }

    public void Clear() => Set(null, null);

    /// <summary>Forgets which member the name was found to mean.</summary>
    public void Reset()
    {
        mField = null;
        mProperty = null;
    }

    public Type GetPropertyType() => Resolve() ? mProperty?.PropertyType ?? mField!.FieldType : typeof(void);

    public object? Get()
    {
        if (!Resolve())
            return null;
        return mProperty is null ? mField!.GetValue(mTarget) : mProperty.CanRead ? mProperty.GetValue(mTarget) : null;
    }

    /// <summary>Converts the value to the member's type and writes it; false if nothing was written.</summary>
    public bool Set(object? value)
    {
        if (!Resolve())
            return false;
        if (!Convert(ref value))
        {
            if (value is not null)
                Log.Error($"Unable to convert {value.GetType()} to {GetPropertyType()}");
            return false;
        }
        if (mField is not null)
            mField.SetValue(mTarget, value);
        else if (mProperty!.CanWrite)
            mProperty.SetValue(mTarget, value);
        else
            return false;
        return true;
    }

    /// <summary>A reference that is not valid equals null.</summary>
    public override bool Equals(object? obj) =>
        obj is null ? !isValid : obj is PropertyReference other && mTarget == other.mTarget && mName == other.mName;

    /// <summary>The same for all references, because one can change while a table holds it.</summary>
    public override int GetHashCode() => s_Hash;

    public override string? ToString() => ToString(mTarget, mName);

    bool Resolve()
    {
        if (mField is null && mProperty is null && isValid)
        {
            mField = mTarget!.GetType().GetField(mName!);
            mProperty = mTarget.GetType().GetProperty(mName!);
        }
        return mField is not null || mProperty is not null;
    }
}
