#!/usr/bin/env bash
# Mutation testing with dotnet-stryker (a local tool, .config/dotnet-tools.json): changes the code one
# small edit at a time and runs the tests that cover it; a mutant no test kills is a rule no test states.
# Usage: scripts/mutation.sh [FILES...]   FILES are source paths such as src/Forkful.Engine/Core/World.cs
# (globs allowed, quoted); with none, every file of the three projects. Prints a score per file and the
# total per project; the HTML and JSON reports stay under artifacts/mutation/<project>/.
# MUTATION_CONCURRENCY sets the number of test processes (default 2: the machine is shared).
set -uo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)
concurrency=${MUTATION_CONCURRENCY:-2}
projects=(Forkful.Engine Forkful.Game Forkful)

dotnet tool restore >/dev/null || { echo "dotnet tool restore failed"; exit 1; }

# Group the requested files by the project that holds them.
declare -A patterns=()
if [ $# -eq 0 ]; then
    for p in "${projects[@]}"; do patterns[$p]="**/*.cs"; done
else
    for f in "$@"; do
        f=${f#./}
        case "$f" in
            src/*/*) ;;
            *) echo "not a source path under src/: $f"; exit 2 ;;
        esac
        p=${f#src/}
        p=${p%%/*}
        [ -f "src/$p/$p.csproj" ] || { echo "no project src/$p/$p.csproj for $f"; exit 2; }
        patterns[$p]+="${patterns[$p]:+ }${f#src/"$p"/}"
    done
fi

status=0
for p in "${projects[@]}"; do
    [ -n "${patterns[$p]:-}" ] || continue
    out="$root/artifacts/mutation/$p"
    rm -rf "$out"
    mkdir -p "$out"
    args=()
    for m in ${patterns[$p]}; do args+=(--mutate "$m"); done
    echo "== $p: ${patterns[$p]}"
    # Stryker runs from the test project's folder and mutates the project it names.
    if ! (cd tests/Forkful.Tests && dotnet stryker --project "$p.csproj" "${args[@]}" \
        --concurrency "$concurrency" --configuration Release --reporter Json --reporter Html \
        --reporter Progress --skip-version-check --output "$out" >"$out/stryker.log" 2>&1); then
        echo "stryker failed for $p; see $out/stryker.log"
        tail -20 "$out/stryker.log"
        status=1
        continue
    fi
    report=$(find "$out" -name mutation-report.json | head -n 1)
    [ -n "$report" ] || { echo "no report for $p; see $out/stryker.log"; status=1; continue; }
    # Score = killed (and timed out) over all tested mutants, the way stryker counts it.
    jq -r --arg src "src/$p/" '
        def score(ms): (ms | map(select(.status == "Killed" or .status == "Timeout")) | length) as $k
            | (ms | map(select(.status == "Killed" or .status == "Timeout" or .status == "Survived"
                or .status == "NoCoverage")) | length) as $n
            | if $n == 0 then "   -  " else "\(($k * 1000 / $n | round) / 10)%" end
            + "  (\($k)/\($n))";
        (.files | to_entries | map(select(.value.mutants | length > 0))
            | sort_by(.key) | .[]
            | "\(score(.value.mutants))  \($src)\(.key | sub(".*/src/[^/]+/"; ""))"),
        "total \(score([.files[].mutants[]]))"' "$report"
    echo "report: ${report%.json}.html"
done
exit $status
