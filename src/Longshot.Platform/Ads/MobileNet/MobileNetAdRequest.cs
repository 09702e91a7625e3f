/*
 * Carries the hints of one ad load as a read-only pair of collections, gathered through chained
 * Builder calls.
 */
namespace Longshot.Platform.Ads.MobileNet;

/// <summary>Targeting hints sent with a MobileNet load: keywords and key-value extras.</summary>
public sealed class MobileNetAdRequest
{
    private MobileNetAdRequest(IReadOnlyList<string> keywords, IReadOnlyDictionary<string, string> extras)
    {
        Keywords = keywords;
        Extras = extras;
    }

    public IReadOnlyList<string> Keywords { get; }
    public IReadOnlyDictionary<string, string> Extras { get; }

    public sealed class Builder
    {
        private readonly List<string> keywords = new();
        private readonly Dictionary<string, string> extras = new();

        public Builder AddKeyword(string keyword)
        {
            keywords.Add(keyword);
            return this;
        }

        public Builder AddExtra(string key, string value)
        {
            // A repeated key keeps its last value, whereas AddKeyword keeps repeats.
            extras[key] = value;
            return this;
        }

        /// <summary>
        /// Copies both collections, so a builder that is changed and used again leaves earlier
        /// requests as they were.
        /// </summary>
        public MobileNetAdRequest Build() => new(keywords.ToArray(), new Dictionary<string, string>(extras));
    }
}
