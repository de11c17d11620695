namespace Vossamar.Platform;

/// <summary>Which characters a text field accepts: any, digits 0-9, ASCII letters and digits, or a test of the field's own.</summary>
public enum CharacterFilter { None, Digits, Alphanumeric, Custom }
