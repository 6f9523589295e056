using Warehouse;

namespace StorageLoader;

/// <summary>A key of the loader's control panel for a canvas, where switching off the panel's colliders doesn't reach it.</summary>
public sealed class ControlButton(ButtonPanel.Buttons target) : ButtonPanel(target);
