/*
 * Flattens a GlobalSave into records that point at each other by id. ToBytes writes the header,
 * the root, the array, the list, then the containers, and closes with the end record. The root,
 * array and list hold only references, so the containers they name come later in the stream, and
 * both collections share them.
 */
using static Tavrin.Framework.Saving.Format.SaveFileSchema;

namespace Tavrin.Framework.Saving.Format;

/// <summary>Turns a flushed save into the bytes of the save file, one MS-NRBF object graph.</summary>
public static class SaveFileWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int ArrayId = 3;
    private const int ListId = 4;
    private const int ListItemsId = 5;
    /// <summary>
    /// Containers count up from here, past the fixed ids: the first takes 6 and its text 7, the
    /// second 8 and 9.
    /// </summary>
    private const int FirstContainerId = 6;

    public static byte[] ToBytes(GlobalSave save)
    {
        using var stream = new MemoryStream();
        using var writer = new NrbfWriter(stream, LibraryId);
        var containers = save.SaveObjects;

        writer.WriteHeader(RootId, Library);
        WriteRoot(writer, save);
        WriteContainerArray(writer, ArrayId, containers.Count);
        WriteContainerList(writer, containers.Count);
        for (int i = 0; i < containers.Count; i++)
            WriteContainer(writer, i, containers[i]);
        writer.WriteEnd();

        return stream.ToArray();
    }

    // Each container takes two ids: its own and its text's.
    private static int ContainerId(int index) => FirstContainerId + 2 * index;

    private static void WriteRoot(NrbfWriter writer, GlobalSave save)
    {
        // The values below carry no names, so they must follow in exactly this order and with
        // these types.
        writer.BeginClass(RootId, RootClass,
            NrbfMember.Class(SaveObjects, ContainerArrayClass),
            NrbfMember.SystemClass(SaveObjectsList, ContainerListClass),
            NrbfMember.Single(GameTime),
            NrbfMember.DateTime(LastExitTime),
            NrbfMember.Single(LastFlushTime),
            NrbfMember.Single(SaveFileSchema.Time));
        writer.WriteReference(ArrayId);
        writer.WriteReference(ListId);
        // The total as of the last flush, the same moment the containers' texts come from.
        writer.Write(save.FlushedGameTime);
        writer.WriteDateTime(save.LastExitTime);
        writer.Write(save.LastFlushTime);
        writer.Write(save.Time);
    }

    private static void WriteContainerArray(NrbfWriter writer, int id, int count)
    {
        writer.BeginArray(id, ContainerClass, count);
        for (int i = 0; i < count; i++)
            writer.WriteReference(ContainerId(i));
    }

    private static void WriteContainerList(NrbfWriter writer, int count)
    {
        // These are the list's own private fields: its backing array, its count and its change
        // counter.
        writer.BeginSystemClass(ListId, ContainerListClass,
            NrbfMember.Class("_items", ContainerArrayClass), NrbfMember.Int32("_size"), NrbfMember.Int32("_version"));
        writer.WriteReference(ListItemsId);
        writer.Write(count);
        writer.Write(0);
        // A second array under its own id, but with the same container ids, so no container is
        // written twice.
        WriteContainerArray(writer, ListItemsId, count);
    }

    private static void WriteContainer(NrbfWriter writer, int index, SavedDataContainer container)
    {
        int id = ContainerId(index);
        // Only the first container spells out the class; later ones name its id, so it must be
        // written before them.
        if (index == 0)
            writer.BeginClass(id, ContainerClass, NrbfMember.Int32(Hash), NrbfMember.String(Json), NrbfMember.Boolean(Restored));
        else
            writer.BeginClassLike(id, FirstContainerId);

        writer.Write(container.Hash);
        // A null text is written as a null record, and its id stays unused.
        writer.WriteStringObject(id + 1, container.Json);
        writer.Write(container.Restored);
    }
}
