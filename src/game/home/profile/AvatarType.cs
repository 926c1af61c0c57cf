namespace Plumora.Home;

/// <summary>The members' names are also the keys under which the choices are stored.</summary>
public enum AvatarType { Avatar, Frame }

public readonly record struct ClickItemInProfilePopupEvent(AvatarType AvatarType, int Index);
