namespace Scrapfall.Ui;

/// <summary>The stack that carries the toast, above the main stack and apart from it.</summary>
public sealed class ModTip : UIMod<ModTip>;
