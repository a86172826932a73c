namespace Mossgrave.Client;

// PENDING items
public class ItemSlot : Widget;
