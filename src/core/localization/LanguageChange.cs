namespace Scrapfall.Core;

/// <summary>Told whenever the language is set, even to the one it was.</summary>
public delegate void LanguageChange(LanguageEnum old, LanguageEnum newer);
