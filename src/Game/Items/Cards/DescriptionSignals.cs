namespace Driftwake.Items.Cards;

/// <summary>Asks for the card of this source.</summary>
public sealed class DescriptionClick : Signal<BaseObjectDescription>;

public sealed class DescriptionHide : Signal<BaseObjectDescription>;
