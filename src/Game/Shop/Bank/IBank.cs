namespace Driftwake.Shop.Bank;

/// <summary>A panel that the bank window can hold.</summary>
public interface IBank : IPanel;
