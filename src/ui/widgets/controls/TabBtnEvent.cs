namespace UI;

/// <summary>Hears that a tab was switched on or off, with the tab's <see cref="TabBtn.customArg"/>.</summary>
public delegate void TabBtnEvent(bool active, string customArg);
