namespace Sorvanta;

/// <summary>The palette: one entry per catalogue creature, in catalogue order.</summary>
public sealed class LevelEditorCreatureItemList : ItemList<CreatureData, LevelEditorCreatureItemView, LevelEditorCreatureItemController>;
