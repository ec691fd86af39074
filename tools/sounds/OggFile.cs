using OggVorbisEncoder;

namespace Riddlebox.Sounds;

internal static class OggFile
{
    private const float Quality = 0.5f;
    private const int ChunkSamples = 1024;

    // The encoder swallows this many samples at the start, which would cut off an attack and shorten a loop.
    private const int LeadInSamples = 1024;

    /// <summary>Encodes mono samples as Ogg Vorbis. The same samples always give the same file.</summary>
    public static void Write(string path, float[] samples)
    {
        using var file = File.Create(path);
        var info = VorbisInfo.InitVariableBitRate(channels: 1, Track.SampleRate, Quality);
        var stream = new OggStream(serialNumber: 1);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(stream, file);

        var encoder = ProcessingState.Create(info);
        encoder.WriteData([new float[LeadInSamples]], LeadInSamples);
        foreach (float[] chunk in samples.Chunk(ChunkSamples))
        {
            encoder.WriteData([chunk], chunk.Length);
            TakePackets(encoder, stream);
        }

        encoder.WriteEndOfStream();
        TakePackets(encoder, stream);
        WritePages(stream, file);
    }

    private static void TakePackets(ProcessingState encoder, OggStream stream)
    {
        while (encoder.PacketOut(out var packet))
        {
            stream.PacketIn(packet);
        }
    }

    private static void WritePages(OggStream stream, FileStream file)
    {
        while (stream.PageOut(out var page, force: true))
        {
            file.Write(page.Header);
            file.Write(page.Body);
        }
    }
}
