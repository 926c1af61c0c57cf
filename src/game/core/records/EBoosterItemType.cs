/*
 * The numeric values index arrays in the saved record, so reordering them would reassign players'
 * stored counts.
 */
namespace Plumora.Core;

public enum EBoosterItemType { TIME_FREZZE, HAMMER, VACUUM }
