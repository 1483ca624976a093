namespace Tarnwick.Game;

/// <summary>Houses the <see cref="VariablesViewer"/> in a tab, where its long text does not spoil a recording.</summary>
public sealed class VariablesCheatView : BaseAdditionalCheatView;
