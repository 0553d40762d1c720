using System.Globalization;

namespace Scrapfall.Ui;

public sealed partial class PropertyReference
{
    /// <summary>Replaces the value by its form in another type, if there is one. Numbers are read in the player's culture.</summary>
    public static bool Convert(ref object? value, Type from, Type to)
    {
        if (to.IsAssignableFrom(from))
            return true;
        object? converted = value switch
        {
            _ when to == typeof(string) => value?.ToString() ?? "null",
            string text when to == typeof(int) && int.TryParse(text, CultureInfo.CurrentCulture, out var number) => number,
            string text when to == typeof(float) && float.TryParse(text, CultureInfo.CurrentCulture, out var number) => number,
            float number when to == typeof(int) => (int)MathF.Round(number, MidpointRounding.ToEven),
            _ => null,
        };
        value = converted ?? value;
        return converted is not null;
    }

    /// <summary>Whether the value has a form in that type.</summary>
    public static bool Convert(object? value, Type to) => ConvertValue(ref value, to);

    /// <summary>Whether one type converts to another whatever the value.</summary>
    public static bool Convert(Type from, Type to)
    {
        object? nothing = null;
        return Convert(ref nothing, from, to);
    }

    /// <summary>Replaces the value by its form in the member's type, if there is one.</summary>
    public bool Convert(ref object? value) => mTarget.IsAlive() && ConvertValue(ref value, GetPropertyType());

    static bool ConvertValue(ref object? value, Type to) => value is null ? !to.IsValueType : Convert(ref value, value.GetType(), to);
}
