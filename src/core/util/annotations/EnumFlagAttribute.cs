namespace Scrapfall.Core;

/// <summary>Has an editor show an enumeration field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;
