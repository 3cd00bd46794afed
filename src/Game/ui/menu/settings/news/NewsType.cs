namespace Game.Ui.Menu.Settings.News;

/// <summary>The news panel's tabs; an item's type names its tab.</summary>
public enum NewsType
{
    WhatNews = 0,
    HotNewsInGame = 1,
    HotNewsOutGame = 2,
}
